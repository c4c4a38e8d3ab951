using System.Runtime;

namespace Corvanta.Desktop;

/// <summary>Keeps the garbage collector out of the music: its pauses stop the audio thread along with all the others.</summary>
public static class Garbage
{
    /// <summary>About twice what building and playing the busiest level allocates.</summary>
    private const long Allowance = 32 << 20;

    /// <summary>The part of the allowance that is for large arrays.</summary>
    private const long LargeAllowance = 4 << 20;

    /// <summary>Collects now, and then not until the allowance is spent.</summary>
    public static void Collect()
    {
        // This also ends what is left of the last allowance. Most of a collection in the background pauses nobody.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        NativeHeap.Trim(); // What the last screen freed in OpenGL and the decoders, while nothing is seen.
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
        {
            GC.TryStartNoGCRegion(Allowance, LargeAllowance, disallowFullBlockingGC: true);
        }
    }
}
