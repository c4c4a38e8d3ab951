namespace Corvanta.Desktop;

/// <summary>
/// Paints the pictures that all stages share, and reads those painted ahead, on other threads, while this one waits for
/// the window to open.
/// </summary>
public static class HeadStart
{
    /// <remarks>Nothing need wait for it: whoever wants a picture before it is done finishes it or waits for that one alone.</remarks>
    public static Task Begin() => Task.WhenAll(
        Task.Run(Lettering.PrepareIcons),
        Task.Run(Lettering.PrepareLetters),
        Task.Run(() => TerrainNoise.texture),
        PaintedAhead.Begin());
}
