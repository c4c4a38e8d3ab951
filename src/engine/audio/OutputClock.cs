namespace Corvanta.Engine;

/// <summary>
/// Follows the mixer's count of rendered frames, which moves in jumps of a buffer, with a smooth line that never goes
/// back. It learns the speed of the device, since none keeps exactly to the wall clock.
/// </summary>
internal sealed class OutputClock
{
    /// <summary>How far the clock runs on, in frames, before it stands still with a device that has stalled.</summary>
    private const double MostAhead = 0.05 * Mixer.SampleRate;

    private const double EasingBackSeconds = 0.5;
    private const double LearningSeconds = 2;
    private const double MostSpeedError = 0.1;

    private double _speed = 1;

    public double Frames { get; private set; }

    /// <returns>The frames by which the clock moved on.</returns>
    public double Advance(double seconds, long renderedFrames)
    {
        var expected = Frames + seconds * Mixer.SampleRate * _speed;

        // Behind the mixer, sounds would land late, so that is made up at once. Ahead of it there is no hurry.
        var excess = Math.Max(0, expected - (renderedFrames + Mixer.BufferFrames));
        var next = expected - excess * Math.Min(1, seconds / EasingBackSeconds);
        next = Math.Max(Frames, Math.Clamp(next, renderedFrames, renderedFrames + MostAhead));

        // A correction of more than a buffer is a hiccup, and says nothing about speed.
        var correction = Math.Abs(next - expected) < Mixer.BufferFrames ? next - expected : 0;
        _speed += correction / Mixer.SampleRate / LearningSeconds;
        _speed = Math.Clamp(_speed, 1 - MostSpeedError, 1 + MostSpeedError);

        var moved = next - Frames;
        Frames = next;
        return moved;
    }
}
