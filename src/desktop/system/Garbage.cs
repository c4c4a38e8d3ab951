using System.Runtime;

namespace Corvanta.Desktop;

/// <summary>Keeps the garbage collector out of the music: its pauses stop the audio thread along with all the others.</summary>
public static class Garbage
{
    /// <summary>About twice what building and playing the busiest level allocates.</summary>
    private const long Allowance = 32 << 20;

    /// <summary>The part of the allowance that is for large arrays.</summary>
    private const long LargeAllowance = 4 << 20;

    /// <summary>About twice what the start allocates until its first frame is on the screen.</summary>
    private const long StartAllowance = 160 << 20;

    /// <summary>Most of what the start allocates is large: pictures painted ahead, and sounds decoded.</summary>
    private const long StartLargeAllowance = 80 << 20;

    /// <summary>
    /// Holds the collector off from the launch until <see cref="Release"/>. Each large array that the start reads or
    /// decodes would otherwise spend the little that the collector first allows them, and start a full collection that
    /// stops every thread that builds the first frame.
    /// </summary>
    public static void HoldOffWhileStarting() =>
        GC.TryStartNoGCRegion(StartAllowance, StartLargeAllowance, disallowFullBlockingGC: true);

    /// <summary>Lets the collector work as it would, if it is still held off.</summary>
    public static void Release()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
        {
            GC.EndNoGCRegion();
        }
    }

    /// <summary>Collects now, and then not until the allowance is spent.</summary>
    public static void Collect()
    {
        // This also ends what is left of the last allowance. Memory.props has the collector block and compact: it stops
        // every thread for some milliseconds, which behind the overlay nobody sees, and leaves no more heap than lives.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        NativeHeap.Trim(); // What the last screen freed in OpenGL and the decoders, while nothing is seen.
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
        {
            GC.TryStartNoGCRegion(Allowance, LargeAllowance, disallowFullBlockingGC: true);
        }
    }
}
