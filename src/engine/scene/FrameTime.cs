namespace Corvanta.Engine;

/// <summary>
/// The time of the current frame, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.
/// </summary>
public sealed class FrameTime
{
    public const float FixedDelta = 0.02f;

    /// <summary>A stall counts as no longer than this in game time, so that the scene does not leap.</summary>
    private const double LongestFrame = 1.0 / 3;

    private double _unstepped;

    public float Scale { get; set; } = 1;

    /// <summary>Frames a second that the host aims for; 0 or less leaves it to the display.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, in [0, 1).</summary>
    internal float StepFraction => (float)(_unstepped / FixedDelta);

    internal void Advance(double seconds)
    {
        var scaled = Math.Min(seconds, LongestFrame) * Scale;
        (Delta, UnscaledDelta) = ((float)scaled, (float)seconds);
        Now += scaled;
        UnscaledNow += seconds;
        _unstepped += scaled;
        FrameCount++;
    }

    internal bool TakeFixedStep()
    {
        if (_unstepped < FixedDelta)
        {
            return false;
        }

        _unstepped -= FixedDelta;
        return true;
    }
}
