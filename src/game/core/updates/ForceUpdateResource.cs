/*
 * Copies the update limits between a ForceUpdateData record and properties that outside code can
 * only read. Read fills the properties and Serialize builds a new record from them, so a new value
 * needs a line in both.
 */
using Interfaces;
using ResourceSystem;

namespace UpdateSystem;

/// <summary>The oldest version that may still run, and where to get a newer one.</summary>
public sealed class ForceUpdateResource : SerializableResource<ForceUpdateData>
{
    public ForceUpdateResource()
    {
    }

    public ForceUpdateResource(ForceUpdateData data) => Read(data);

    public string? downloadUrlAndroid { get; private set; }

    public string? downloadUrlIOS { get; private set; }

    /// <summary>
    /// ForceUpdateManager gives this to Version.Parse, which takes two to four numbers parted by
    /// dots, such as 1.2 or 1.2.3.
    /// </summary>
    public string minSupportedVersion { get; private set; } = "";

    public override ForceUpdateData Serialize() => new()
    {
        downloadUrlAndroid = downloadUrlAndroid,
        downloadUrlIOS = downloadUrlIOS,
        minSupportedVersion = minSupportedVersion,
    };

    protected override void Read(ForceUpdateData data)
    {
        downloadUrlAndroid = data.downloadUrlAndroid;
        downloadUrlIOS = data.downloadUrlIOS;
        minSupportedVersion = data.minSupportedVersion;
    }
}

public sealed class ForceUpdateData : SerializedData
{
    public string? downloadUrlAndroid;
    public string? downloadUrlIOS;
    public string minSupportedVersion = "";
}
