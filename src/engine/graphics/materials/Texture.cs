namespace Corvanta.Engine;

/// <summary>Something a shader can sample. Rows run from the bottom up.</summary>
public abstract class Texture;
