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

    /// <summary>
    /// Draws a stage's frame untimed, so that the code that draws a screen first seen is compiled as fully as the game's
    /// own is ahead of time: the runtime compiles a method quickly at first, and again once it has run some thirty times.
    /// </summary>
    public void Warm(Stage stage, int frames = 40)
    {
        for (var i = 0; i < frames; i++)
        {
            Draw(stage);
        }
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

    public void Dispose() => _window.Dispose();
}
