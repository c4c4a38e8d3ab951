/*
 * Measures frames per second over windows of unscaled time, so slowing or pausing the game's time
 * doesn't distort it. Update closes a window once it is longer than updateRateInSeconds, updates
 * the figures and starts the next. All figures stay 0 until the first window closes.
 */
namespace Corvanta;

/// <summary>Samples the frame rate every couple of seconds, and keeps the best and the mean since its last reset.</summary>
public sealed class FPSMonitor : Behavior
{
    private long _startFrameCount;
    private double _startTime;
    private int _updateCount;

    public float updateRateInSeconds { get; init; } = 2;

    public float FPS { get; private set; }

    public float maxFPS { get; private set; }

    public float avgFPS { get; private set; }

    public void ResetCounters()
    {
        FPS = maxFPS = avgFPS = _updateCount = 0;
        StartSample();
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ResetCounters();
    }

    protected override void Update()
    {
        var seconds = Time.UnscaledNow - _startTime;
        if (seconds <= updateRateInSeconds)
        {
            return;
        }

        _updateCount++;
        // For example, 126 frames in 2.1 s give 60.
        FPS = (float)((Time.FrameCount - _startFrameCount) / seconds);
        maxFPS = MathF.Max(maxFPS, FPS);
        // Running mean that needs no stored samples: after 60, a sample of 30 gives (30 + 60 * 1)
        // / 2 = 45.
        avgFPS = (float)((FPS + (double)avgFPS * (_updateCount - 1)) / _updateCount);
        StartSample();
    }

    private void StartSample() => (_startFrameCount, _startTime) = (Time.FrameCount, Time.UnscaledNow);
}
