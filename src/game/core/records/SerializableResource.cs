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

    /// <summary>A resource for each of the records that another holds. A missing list counts as empty.</summary>
    protected static List<T> ReadAll<T>(IEnumerable<SerializedData>? records) where T : ISerializable, new() =>
        [.. (records ?? []).Select(record =>
        {
            var resource = new T();
            resource.Deserialize(record);
            return resource;
        })];

    protected static List<T> WriteAll<T>(IEnumerable<ISerializable> resources) where T : SerializedData =>
        [.. resources.Select(resource => resource.Serialize().Cast<T>())];
}
