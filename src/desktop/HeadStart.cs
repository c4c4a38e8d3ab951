namespace Corvanta.Desktop;

/// <summary>
/// Paints the pictures that all stages share, and reads those painted ahead, on other threads, while this one waits for
/// the window to open.
/// </summary>
/// <remarks>No frame need wait for it: whoever wants a picture before it is done finishes it or waits for that one alone.</remarks>
public static class HeadStart
{
    /// <summary>Far more than painting the icons takes, even on a busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static Task Begin() => Task.WhenAll(
        Task.Run(Lettering.PrepareIcons),
        Task.Run(() => TerrainNoise.texture),
        PaintedAhead.Begin());

    /// <summary>
    /// Waits for the work of <see cref="Begin"/> as the process ends, which must not be while the icons are in the
    /// typeface library, whose own state goes with it. Whether it failed is the host's to tell.
    /// </summary>
    public static void WaitAtExit(Task begun) => Task.WaitAny([begun], Patience);

    /// <summary>
    /// Enters the letters into the atlas, the most work of all, once the first frame is on the screen: it draws few of
    /// them, and paints those itself. Under software OpenGL they go on a thread of the lowest priority, which takes only
    /// the time that the frames leave over; a frame that wants a letter meanwhile enters it without waiting for them.
    /// </summary>
    /// <param name="reportTo">Logs what goes wrong, on the frame thread.</param>
    /// <param name="stop">Ends the work after the letter in hand, as the game quits.</param>
    /// <returns>Ends when the work does, however it ends.</returns>
    public static Task AfterFirstFrame(Dispatcher reportTo, CancellationToken stop = default)
    {
        var done = new TaskCompletionSource();
        LowPriorityThread.Start("Letters", () =>
        {
            try
            {
                Lettering.PrepareLetters(stop);
            }
            finally
            {
                done.SetResult();
            }
        }, reportTo);
        return done.Task;
    }
}
