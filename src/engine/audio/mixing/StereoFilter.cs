using System.Runtime.Intrinsics;

namespace Corvanta.Engine;

internal enum FilterKind
{
    LowPass,
    HighPass,
}

/// <summary>
/// A two-pole filter that takes both channels in one step. Every voice may run two, and with a filter for each channel
/// they took longer than the rest of the mixer together.
/// </summary>
internal sealed class StereoFilter(FilterKind kind)
{
    /// <summary>A state that dies away is cut off here: arithmetic on the very smallest numbers is slow.</summary>
    private const double Silence = 1e-20;

    private bool _enabled;
    private (double B0, double B1, double A1, double A2) _coefficients;
    private (Vector128<double> Next, Vector128<double> AfterNext) _state;

    /// <summary>Takes a setting, held to where the filter is stable, and forgets the sound so far.</summary>
    public void Reset(AudioFilter setting)
    {
        _enabled = setting.Enabled && !float.IsNaN(setting.Cutoff + setting.Resonance);
        _state = default;

        var (sin, cos) = Math.SinCos(Math.Tau * Math.Clamp(setting.Cutoff, 10, 22_000) / Mixer.SampleRate);
        var alpha = sin / (2 * Math.Clamp(setting.Resonance, 0.1, 10));
        var scale = 1 / (1 + alpha);
        var b1 = kind == FilterKind.LowPass ? 1 - cos : -1 - cos;
        _coefficients = (Math.Abs(b1) / 2 * scale, b1 * scale, -2 * cos * scale, (1 - alpha) * scale);
    }

    public void Process(Span<Vector2> block)
    {
        if (!_enabled)
        {
            return;
        }

        var (b0, b1, a1, a2) = _coefficients;
        var (next, afterNext) = _state;
        foreach (ref var frame in block)
        {
            var input = Vector128.WidenLower(frame.AsVector128());
            var output = b0 * input + next;
            next = b1 * input + afterNext - a1 * output;
            afterNext = b0 * input - a2 * output;
            frame = Vector128.Narrow(output, output).AsVector2();
        }

        var faint = Vector128.LessThanAll(Vector128.Abs(next) + Vector128.Abs(afterNext), Vector128.Create(Silence));
        _state = faint ? default : (next, afterNext);
    }
}
