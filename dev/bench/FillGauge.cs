using System.Diagnostics;

namespace Corvanta.Bench;

/// <summary>
/// The time of one blended full-screen pass at 1280x720: the yardstick for the other figures. Each sample is a frame of
/// twenty such passes less an empty frame drawn just before it, and the figure is the median of all the samples, which
/// may be taken in turn with the frames that they measure so that a busy moment of the machine falls on both.
/// </summary>
internal sealed class FillGauge : IDisposable
{
    private const int Passes = 20;

    private readonly DrawTimer _timer;
    private readonly Stage _empty = new();
    private readonly Stage _filled = new();
    private readonly List<double> _samples = [];

    /// <remarks>Make it before the stage it measures against, since the newest stage is the one that runs.</remarks>
    public FillGauge(DrawTimer timer)
    {
        _timer = timer;
        _filled.Load("Fill", scene =>
        {
            for (var i = 0; i < Passes; i++)
            {
                scene.Add(new ScreenPass(Material.Unlit(Color.White.Faded(0.1f))));
            }
        });

        // The first frames of each compile and allocate what the others reuse.
        for (var i = 0; i < 3; i++)
        {
            _timer.Draw(_empty);
            _timer.Draw(_filled);
        }
    }

    /// <summary>The median of the samples so far.</summary>
    public double Milliseconds => _samples.Count > 0
        ? _samples.Order().ElementAt(_samples.Count / 2)
        : throw new InvalidOperationException("No sample has been taken.");

    public FillGauge Sample(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _samples.Add(OneSample());
        }

        return this;
    }

    /// <summary>
    /// A stage's frame as it stands, in fills: its frames and this gauge's samples are timed in turns, and the median
    /// frame is measured against the median of the samples taken among them, so that a slow spell of the machine while
    /// one screen is timed falls on both.
    /// </summary>
    public double FillsPerFrame(Stage stage, int rounds = 8, int framesPerRound = 2)
    {
        var (frames, fills) = (new List<double>(), new List<double>());
        for (var round = 0; round < rounds; round++)
        {
            for (var frame = 0; frame < framesPerRound; frame++)
            {
                frames.Add(_timer.FrameMilliseconds(stage, repeats: 1));
            }

            fills.Add(OneSample());
        }

        _samples.AddRange(fills);
        return Median(frames) / Median(fills);
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private double OneSample()
    {
        var start = Stopwatch.GetTimestamp();
        _timer.Draw(_empty);
        var empty = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        start = Stopwatch.GetTimestamp();
        _timer.Draw(_filled);
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds - empty) / Passes;
    }

    public void Dispose()
    {
        _filled.Dispose();
        _empty.Dispose();
    }
}
