using AssetSystem;
using Interfaces;
using ResourceSystem;

namespace AudioSystem;

public class AudioResourceData : SerializedData
{
    /// <summary>The asset id of the OGG clip.</summary>
    public string? clip;

    [Within(0, 10)] public float volume;

    /// <summary>The path of the mixer group.</summary>
    public string? audioGroup;
}

/// <summary>A sound: a clip, how loud it plays and where in the mixer it goes.</summary>
public class AudioResource : SerializableResource
{
    private string _clipId = "";

    public float volume { get; private set; }

    public string audioGroup { get; private set; } = "";

    /// <summary>Null until it has arrived, and when the asset is not a clip.</summary>
    public AudioClip? clip { get; set; }

    /// <summary>Frames times channels, once <see cref="ReadSamples"/> has run.</summary>
    public int numSamples => samples.Length;

    /// <summary>Interleaved; empty until <see cref="ReadSamples"/> has run.</summary>
    public float[] samples { get; private set; } = [];

    public override Promise LoadDependencies() => Promise.Sequence(base.LoadDependencies, LoadClip);

    public void ReadSamples() => samples = clip?.ReadSamples() ?? [];

    public override SerializedData Serialize() => Fill(new AudioResourceData());

    public override void Deserialize(SerializedData rawData)
    {
        var data = rawData.Cast<AudioResourceData>();
        (_clipId, volume, audioGroup) = (data.clip ?? "", data.volume, data.audioGroup ?? "");
    }

    public override void DeserializeFromAsset(Asset asset) => DeserializeFromAsset<AudioResourceData>(asset);

    protected T Fill<T>(T data) where T : AudioResourceData
    {
        (data.clip, data.volume, data.audioGroup) = (_clipId, volume, audioGroup);
        return data;
    }

    private Promise LoadClip() => AssetManager.instance.Require(_clipId, "ogg").Then(asset =>
    {
        clip = asset.contents as AudioClip;
    });
}
