using NAudio.Dsp;

namespace Corvanta.Engine;

internal enum FilterKind
{
    LowPass,
    HighPass,
}

/// <summary>A two-pole filter on each of two channels, which can be set anew without allocating.</summary>
internal sealed class StereoFilter(FilterKind kind)
{
    private const float LowestCutoff = 10;
    private const float HighestCutoff = 22_000;

    private readonly BiQuadFilter _left = BiQuadFilter.LowPassFilter(Mixer.SampleRate, HighestCutoff, 1);
    private readonly BiQuadFilter _right = BiQuadFilter.LowPassFilter(Mixer.SampleRate, HighestCutoff, 1);
    private bool _enabled;

    /// <summary>Takes a setting, held to where the filter is stable, and forgets the sound so far.</summary>
    public void Reset(AudioFilter setting)
    {
        _enabled = setting.Enabled && !float.IsNaN(setting.Cutoff + setting.Resonance);
        if (_enabled)
        {
            var cutoff = Math.Clamp(setting.Cutoff, LowestCutoff, HighestCutoff);
            var resonance = Math.Clamp(setting.Resonance, 0.1f, 10);
            Tune(_left, cutoff, resonance);
            Tune(_right, cutoff, resonance);
        }
    }

    public void Process(Span<float> left, Span<float> right)
    {
        if (_enabled)
        {
            _left.Transform(left, left);
            _right.Transform(right, right);
        }
    }

    public void ProcessInterleaved(Span<float> block)
    {
        for (var i = 0; _enabled && i < block.Length; i += Mixer.Channels)
        {
            (block[i], block[i + 1]) = (_left.Transform(block[i]), _right.Transform(block[i + 1]));
        }
    }

    private void Tune(BiQuadFilter filter, float cutoff, float resonance)
    {
        if (kind == FilterKind.LowPass)
        {
            filter.SetLowPassFilter(Mixer.SampleRate, cutoff, resonance);
        }
        else
        {
            filter.SetHighPassFilter(Mixer.SampleRate, cutoff, resonance);
        }

        filter.ResetState();
    }
}
