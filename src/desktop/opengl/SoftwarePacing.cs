using Silk.NET.OpenGL;

namespace Corvanta.Desktop;

/// <summary>
/// Paces the hand-over of a frame to software OpenGL, which fills nothing of a target until the target changes or is
/// flushed. A long pass is handed over in parts, and the device fills each while the next is put together and given.
/// Its threads wait for one another at the end of each part, so a part has at least <see cref="DrawsPerPart"/> draws,
/// and is handed over only when the device has at most one left to fill: while it is further behind, the part grows
/// instead. A graphics card fills what it is given as it comes, and is given the frame whole.
/// </summary>
internal sealed class SoftwarePacing(GL gl)
{
    /// <summary>With half as many, the level's frame took 7 % longer.</summary>
    private const int DrawsPerPart = 12;

    /// <summary>Far more than the passes into textures take; beyond it the device is left to wait for them.</summary>
    private const ulong TexturesWaitNanoseconds = 100_000_000;

    /// <summary>Signalled when the device has filled the last part handed over, and the part before it.</summary>
    private (nint BeforeLast, nint Last) _partsFilled;

    /// <summary>Signalled when the device has filled the passes into textures.</summary>
    private nint _texturesFilled;

    private int _drawsSinceFlush;

    /// <summary>Whether a part of as many draws as are waiting, and those given since the last flush, is due.</summary>
    public bool IsDue(int waiting) => _drawsSinceFlush + waiting >= DrawsPerPart && WantsMore();

    /// <summary>
    /// Waits for the passes into textures, when they have been handed over alone. The display's pass starts by sampling
    /// them: waiting here costs less than the wait that the device would make inside the draw that samples them, and
    /// the fill of the sky can start at once.
    /// </summary>
    public void WaitForTextures()
    {
        if (_texturesFilled != 0)
        {
            // With the mask's one bit, which flushes what came before the fence, so that no driver leaves it unsignalled.
            gl.ClientWaitSync(_texturesFilled, SyncObjectMask.Bit, TexturesWaitNanoseconds);
            StopWaitingForTextures();
        }
    }

    /// <summary>Counts a draw given to the device, and starts it on the part when one is due.</summary>
    public void Drawn()
    {
        _drawsSinceFlush++;
        if (IsDue(0))
        {
            Flush();
        }
    }

    /// <summary>Starts the device on everything given to it.</summary>
    /// <param name="texturesOnly">Whether that is the passes into textures alone, for <see cref="WaitForTextures"/>.</param>
    public void Flush(bool texturesOnly = false)
    {
        if (_partsFilled.BeforeLast != 0)
        {
            gl.DeleteSync(_partsFilled.BeforeLast);
        }

        var filled = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        _partsFilled = (_partsFilled.Last, filled);
        if (texturesOnly)
        {
            _texturesFilled = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        }

        gl.Flush(); // After the fences, so that they are on their way with the part.
        _drawsSinceFlush = 0;
    }

    /// <summary>Forgets a wait for textures that the frame did not need.</summary>
    public void EndFrame() => StopWaitingForTextures();

    /// <summary>
    /// Whether the device has at most one part left to fill. Asked of the fence's status, which never waits: a wait
    /// would flush what has been given since, however little, and the fence itself went with the part it follows.
    /// </summary>
    private bool WantsMore()
    {
        if (_partsFilled.BeforeLast == 0)
        {
            return true;
        }

        gl.GetSync(_partsFilled.BeforeLast, SyncParameterName.SyncStatus, 1, out _, out int status);
        return status == (int)GLEnum.Signaled;
    }

    private void StopWaitingForTextures()
    {
        if (_texturesFilled != 0)
        {
            gl.DeleteSync(_texturesFilled);
            _texturesFilled = 0;
        }
    }
}
