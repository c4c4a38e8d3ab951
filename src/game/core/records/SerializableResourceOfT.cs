using System.Runtime.CompilerServices;
using AssetSystem;
using Interfaces;

namespace ResourceSystem;

/// <summary>A resource with one data class, which spares its subclasses the casts.</summary>
public abstract class SerializableResource<TData> : SerializableResource where TData : SerializedData
{
    public abstract override TData Serialize();

    /// <exception cref="InvalidCastException">The record is absent or of another class.</exception>
    public sealed override void Deserialize(SerializedData? data) => Read(data.Cast<TData>());

    public sealed override void DeserializeFromAsset(Asset asset) => DeserializeFromAsset<TData>(asset);

    protected abstract void Read(TData data);

    /// <summary>For a property that is read before the record or the dependency behind it has arrived.</summary>
    protected InvalidOperationException NotLoaded([CallerMemberName] string property = "") =>
        new($"The {property} of this {GetType().Name} is not loaded.");
}
