namespace AssetSystem;

/// <summary>An asset could not be had.</summary>
public sealed class AssetException(string message) : Exception(message);
