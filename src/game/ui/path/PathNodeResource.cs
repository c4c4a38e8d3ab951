using AssetSystem;
using Interfaces;
using ResourceSystem;

namespace PathSystem;

public class PathNodeData : SerializedData
{
    /// <summary>Also the key of the node's stored record.</summary>
    public string? id;
}

/// <summary>The record of one node of the path.</summary>
public class PathNodeResource : SerializableResource
{
    public override SerializedData Serialize() => new PathNodeData { id = id };

    public override void Deserialize(SerializedData data) =>
        id = data.Cast<PathNodeData>().id is { Length: > 0 } nodeId
            ? nodeId
            : throw new FormatException("A path node has no id.");

    public override void DeserializeFromAsset(Asset asset) => DeserializeFromAsset<PathNodeData>(asset);
}
