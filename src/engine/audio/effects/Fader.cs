namespace Corvanta.Engine;

/// <summary>A volume that glides to a parameter in decibels, so that no change of it clicks.</summary>
public sealed class Fader(MixerParameter decibels) : MixerEffect
{
    /// <summary>The share of the way covered in each frame: a time constant of 8 ms.</summary>
    private const float Glide = 1 / (0.008f * Mixer.SampleRate);

    private const float Floor = -120;

    private float? _gain;

    internal override void Process(Span<Vector2> block)
    {
        var target = MathF.Pow(10, float.MaxNumber(decibels.Value, Floor) / 20);
        var gain = _gain ?? target;
        for (var i = 0; i < block.Length; i++)
        {
            gain += (target - gain) * Glide;
            block[i] *= gain;
        }

        _gain = gain;
    }
}
