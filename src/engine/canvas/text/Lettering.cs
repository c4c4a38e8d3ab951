namespace Corvanta.Engine;

/// <summary>Work on letters and icons that would otherwise fall into the frames in which they first appear.</summary>
public static class Lettering
{
    /// <summary>
    /// Enters the printable ASCII characters of every weight into the atlas, until <paramref name="stop"/> is set. Safe
    /// on any thread.
    /// </summary>
    public static void PrepareLetters(CancellationToken stop = default)
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            for (var character = ' '; character <= '~' && !stop.IsCancellationRequested; character++)
            {
                _ = Font.Of(weight)[character].Cell;
            }
        }
    }

    /// <summary>Enters every icon into the atlas. Safe on any thread.</summary>
    public static void PrepareIcons()
    {
        foreach (var name in Icons.Names)
        {
            _ = Icons.Find(name)?.Cell;
        }
    }
}
