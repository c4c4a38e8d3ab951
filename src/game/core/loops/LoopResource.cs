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
    /// <summary>Tempos beyond these, in beats a second, are not music.</summary>
    public const float LeastTempo = 0.05f;

    public const float MostTempo = 50;

    /// <summary>The tempo at which the clip was recorded, in beats a second.</summary>
    public float tempo { get; private set; }

    /// <summary>In beats.</summary>
    public float duration { get; private set; }

    public bool isPlayable => tempo is >= LeastTempo and <= MostTempo && duration > 0;

    public override SerializedData Serialize() => Fill(new LoopData { tempo = tempo, duration = duration });

    public override void Deserialize(SerializedData rawData)
    {
        base.Deserialize(rawData);
        var data = rawData.Cast<LoopData>();
        (tempo, duration) = (data.tempo, data.duration);
    }

    public override void DeserializeFromAsset(Asset asset) => DeserializeFromAsset<LoopData>(asset);
}
