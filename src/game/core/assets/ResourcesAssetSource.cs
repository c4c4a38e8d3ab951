namespace AssetSystem;

/// <summary>The built-in folder, or a folder within it. It answers within the call.</summary>
public sealed class ResourcesAssetSource(string path = "") : AssetSource
{
    /// <summary>Where the game's own records and clips lie.</summary>
    public const string GameFolder = "Assets";

    public override Promise<Asset> Load(string id, string filetype) =>
        Stage.Current.App.BuiltIn.Load(path.Length == 0 ? id : $"{path}/{id}") is { } contents
            ? Promise<Asset>.Resolved(CreateAsset(id, contents))
            : Promise<Asset>.Rejected(new AssetException($"Asset with id '{id}' not found in Resources folder"));
}
