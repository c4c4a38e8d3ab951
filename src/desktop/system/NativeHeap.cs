using System.Runtime.InteropServices;

namespace Corvanta.Desktop;

/// <summary>
/// Keeps the C heap, where OpenGL keeps its pictures and buffers, from holding on to memory it has freed. Left to
/// itself, the C library gives each busy thread an arena of its own and raises the size above which a buffer is a mapping
/// of its own, and the pictures of one level, freed, then stay in the process while the next level's are made. Nor from
/// giving back, on every frame, what software OpenGL takes and frees on every frame: the heap's top would shrink each
/// time it frees its bins of triangles, and the next frame would map those pages again and fault each one in.
/// </summary>
public static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>More than a frame's bins of triangles, far less than the pictures of a level.</summary>
    private const int KeptAtTop = 4 << 20;

    /// <summary>Call it first, before other threads allocate.</summary>
    public static void Arrange()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = Options(ArenaMax, 2);
            _ = Options(MmapThreshold, 128 << 10);
            _ = Options(TrimThreshold, KeptAtTop);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which arranges its heap in its own way.
        }
    }

    /// <summary>
    /// Gives the system the pages that the C heap holds free, in every arena: freed pictures and buffers leave holes
    /// that the heap, left to itself, returns only from its top.
    /// </summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = TrimFree(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which gives back its memory in its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimFree(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Options(int option, int value);
}
