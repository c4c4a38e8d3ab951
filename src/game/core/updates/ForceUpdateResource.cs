using AssetSystem;
using Interfaces;
using ResourceSystem;

namespace UpdateSystem;

/// <summary>The oldest version that may still run, and where to get a newer one.</summary>
public sealed class ForceUpdateResource : SerializableResource
{
    public string? downloadUrlAndroid { get; private set; }

    public string? downloadUrlIOS { get; private set; }

    public string minSupportedVersion { get; private set; } = "";

    public override SerializedData Serialize() => new ForceUpdateData
    {
        downloadUrlAndroid = downloadUrlAndroid,
        downloadUrlIOS = downloadUrlIOS,
        minSupportedVersion = minSupportedVersion,
    };

    public override void Deserialize(SerializedData data)
    {
        var record = data.Cast<ForceUpdateData>();
        downloadUrlAndroid = record.downloadUrlAndroid;
        downloadUrlIOS = record.downloadUrlIOS;
        minSupportedVersion = record.minSupportedVersion;
    }

    public override void DeserializeFromAsset(Asset asset) => DeserializeFromAsset<ForceUpdateData>(asset);
}

public sealed class ForceUpdateData : SerializedData
{
    public string? downloadUrlAndroid;
    public string? downloadUrlIOS;
    public string minSupportedVersion = "";
}
