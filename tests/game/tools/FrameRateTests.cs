/*
 * Feeds a monitor three frame rates while time is scaled to 0, then checks its average, maximum
 * and reset.
 */
namespace Corvanta.Tests;

public sealed class FrameRateTests
{
    [Fact]
    public void The_average_is_the_mean_of_the_samples_since_the_last_reset_paused_or_not()
    {
        var monitor = new FPSMonitor();
        using var game = new TestGame().Load(scene => scene.Add(monitor));
        game.Stage.Time.Scale = 0;

        foreach (var rate in (int[])[60, 30, 60])
        {
            game.FrameLength = () => 1.0 / rate;
            game.RunUntil(() => MathF.Round(monitor.FPS) == rate);
        }

        // (60 + 30 + 60) / 3 = 50, and the maximum is the highest of the three.
        Assert.Equal((50, 60), (MathF.Round(monitor.avgFPS), MathF.Round(monitor.maxFPS)));
        monitor.ResetCounters();
        game.Run(1.9);
        Assert.Equal(0, monitor.avgFPS);
    }
}
