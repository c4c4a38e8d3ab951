using AssetSystem;

namespace ResourceSystem;

/// <summary>Something built from an asset, which may need further resources before it counts as loaded.</summary>
public abstract class Resource
{
    public string id { get; set; } = "";

    public virtual void InitFromAsset(Asset asset) => id = asset.id;

    public virtual Promise LoadDependencies() => Promise.Resolved();
}
