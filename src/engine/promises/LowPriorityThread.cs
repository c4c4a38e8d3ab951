using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>
/// Runs work that nothing waits for, which should take only the time the frames leave over. Where OpenGL runs in
/// software, a frame is filled by a thread on each core, and the last of them to finish holds up the frame while another
/// thread of its priority shares its core; there it runs at the lowest priority.
/// </summary>
/// <remarks>
/// A thread cannot raise its priority again, so work that something may come to wait for must let the waiter do it, or
/// hand it to a thread of normal priority. A collection is such a waiter: it stops every thread that runs managed code,
/// and runs on the one whose allocation started it, so work here that allocates as it goes holds up the frames.
/// </remarks>
public static class LowPriorityThread
{
    private const int LowestPriority = 19;

    /// <summary>
    /// Whether a frame is filled by a thread on every core, as software OpenGL fills it. The host sets it once it knows
    /// its renderer; elsewhere the work shares the cores as any thread does.
    /// </summary>
    public static bool FramesFillEveryCore { get; set; }

    /// <summary>Starts the work on a background thread of its own, at the lowest priority where the frames want it.</summary>
    /// <param name="reportTo">
    /// Logs an exception that the work throws, on the frame thread as it would one thrown there, and the game goes on.
    /// Left uncaught on the work's own thread, it would end the process.
    /// </param>
    public static Thread Start(string name, Action work, Dispatcher reportTo)
    {
        var thread = new Thread(() =>
        {
            LowerPriority();
            try
            {
                work();
            }
            catch (Exception exception)
            {
                reportTo.Post(() => throw new InvalidOperationException($"{name} stopped: {exception.Message}", exception));
            }
        })
        { Name = name, IsBackground = true, Priority = FramesFillEveryCore ? ThreadPriority.Lowest : ThreadPriority.Normal };
        thread.Start();
        return thread;
    }

    /// <summary>The runtime sets no thread's priority on Linux, where each thread has a niceness of its own.</summary>
    private static void LowerPriority()
    {
        if (FramesFillEveryCore && OperatingSystem.IsLinux())
        {
            try
            {
                _ = SetPriority(0, 0, LowestPriority);
            }
            catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
            {
                // Another C library: the work then takes its share of the time.
            }
        }
    }

    /// <param name="which">0, a process, which on Linux means the calling thread when <paramref name="who"/> is 0.</param>
    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int priority);
}
