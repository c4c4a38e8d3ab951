using System.Runtime.InteropServices;

namespace Corvanta.Desktop;

/// <summary>
/// Paints the pictures that all stages share, and reads those painted ahead, on other threads, while this one waits for
/// the window to open.
/// </summary>
/// <remarks>Nothing need wait for it: whoever wants a picture before it is done finishes it or waits for that one alone.</remarks>
public static partial class HeadStart
{
    private const int LowestPriority = 19;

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
        new Thread(() =>
        {
            LowerPriority();
            Lettering.PrepareLetters(stop);
            done.SetResult();
        })
        { Name = "Letters", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
        return done.Task;
    }

    /// <summary>The runtime sets no thread's priority on Linux, where each thread has a niceness of its own.</summary>
    private static void LowerPriority()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = SetPriority(0, 0, LowestPriority);
            }
            catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
            {
                // Another C library: the letters then take their share of the time.
            }
        }
    }

    /// <param name="which">0, a process, which on Linux means the calling thread when <paramref name="who"/> is 0.</param>
    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);
}
