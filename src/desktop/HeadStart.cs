namespace Corvanta.Desktop;

/// <summary>
/// Paints the pictures that all stages share, and reads those painted ahead, on other threads, while this one waits for
/// the window to open.
/// </summary>
/// <remarks>Nothing need wait for it: whoever wants a picture before it is done finishes it or waits for that one alone.</remarks>
public static class HeadStart
{
    public static Task Begin() => Task.WhenAll(
        Task.Run(Lettering.PrepareIcons),
        Task.Run(() => TerrainNoise.texture),
        PaintedAhead.Begin());

    /// <summary>
    /// Enters the letters into the atlas, the most work of all, once the first frame is on the screen: it draws few of
    /// them, and paints those itself. They go on a thread of the lowest priority, which takes only the time that the
    /// frames leave over.
    /// </summary>
    /// <param name="stop">Ends the work after the letter in hand, as the game quits.</param>
    public static Task AfterFirstFrame(CancellationToken stop = default)
    {
        var done = new TaskCompletionSource();
        LowPriorityThread.Start("Letters", () =>
        {
            Lettering.PrepareLetters(stop);
            done.SetResult();
        });
        return done.Task;
    }
}
