namespace AssetSystem;

/// <summary>A place where assets are looked for.</summary>
public abstract class AssetSource
{
    /// <param name="filetype">"json" for a record, "ogg" for a clip.</param>
    public abstract Promise<Asset> Load(string id, string filetype);

    protected Asset CreateAsset(string id, object contents) => new(id, contents, GetType().Name);
}
