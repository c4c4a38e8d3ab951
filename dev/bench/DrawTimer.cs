using System.Diagnostics;
using Corvanta.Desktop;

namespace Corvanta.Bench;

/// <summary>Times the real renderer, with no display.</summary>
internal sealed class DrawTimer : IDisposable
{
    private readonly Window _window = new(64, 64, offscreen: true);

    public DrawTimer() => Renderer = new(_window.Gl);

    public GlRenderer Renderer { get; }

    /// <summary>Draws a stage's frame, and waits until the last pixel is done.</summary>
    public void Draw(Stage stage)
    {
        Renderer.Draw(stage);
        _window.Gl.Finish();
    }

    /// <summary>The median time to draw a stage's frame as it stands.</summary>
    public double FrameMilliseconds(Stage stage, int repeats = 15)
    {
        var times = new double[repeats];
        for (var i = 0; i < repeats; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Draw(stage);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times.Order().ElementAt(repeats / 2);
    }

    /// <summary>The time of one blended full-screen pass at 1280x720. Call it while no other stage is running.</summary>
    public double FillMilliseconds()
    {
        const int passes = 20;
        using var stage = new Stage();
        var empty = FrameMilliseconds(stage);
        stage.Load("Fill", scene =>
        {
            for (var i = 0; i < passes; i++)
            {
                scene.Add(new ScreenPass(Material.Unlit(Color.White.Faded(0.1f))));
            }
        });
        return (FrameMilliseconds(stage) - empty) / passes;
    }

    public void Dispose() => _window.Dispose();
}
