namespace Corvanta.Engine;

/// <summary>What a source plays, and how.</summary>
internal readonly record struct Sound(
    AudioClip? Clip,
    MixerGroup? Group,
    float Volume,
    double Pitch,
    bool Loop,
    AudioFilter LowPass,
    AudioFilter HighPass)
{
    /// <summary>Seconds of the clip played in one second.</summary>
    public double Speed => Pitch * (Group?.Detune ?? 1);
}
