using AssetSystem;
using Interfaces;

namespace ResourceSystem;

/// <summary>A resource whose asset is one JSON record.</summary>
public abstract class SerializableResource : Resource, ISerializable
{
    public override void InitFromAsset(Asset asset)
    {
        base.InitFromAsset(asset);
        DeserializeFromAsset(asset);
    }

    public abstract SerializedData Serialize();

    public abstract void Deserialize(SerializedData data);

    /// <summary>Calls <see cref="DeserializeFromAsset{T}"/> with the resource's own data class.</summary>
    public abstract void DeserializeFromAsset(Asset asset);

    protected void DeserializeFromAsset<T>(Asset asset) where T : SerializedData => Deserialize(asset.ReadRecord<T>());
}
