using AssetSystem;
using AudioSystem;
using Interfaces;

namespace LoopSystem;

public sealed class LoopData : AudioResourceData
{
    public float tempo;
    public float duration;
}

/// <summary>A sound of a known length in beats, made to be played over and over.</summary>
public sealed class LoopResource : AudioResource
{
    /// <summary>The tempo at which the clip was recorded, in beats a second.</summary>
    public float tempo { get; private set; }

    /// <summary>In beats.</summary>
    public float duration { get; private set; }

    public override SerializedData Serialize() => Fill(new LoopData { tempo = tempo, duration = duration });

    public override void Deserialize(SerializedData rawData)
    {
        base.Deserialize(rawData);
        var data = rawData.Cast<LoopData>();
        (tempo, duration) = (data.tempo, data.duration);
    }

    public override void DeserializeFromAsset(Asset asset) => DeserializeFromAsset<LoopData>(asset);
}
