namespace Corvanta.Engine;

/// <summary>Work on letters and icons that would otherwise fall into the frames in which they first appear.</summary>
public static class Lettering
{
    /// <summary>Enters the printable ASCII characters of every weight into the atlas. Safe on any thread.</summary>
    public static void PrepareLetters()
    {
        var fonts = Array.ConvertAll(Enum.GetValues<FontWeight>(), Font.Of);
        foreach (var font in fonts)
        {
            for (var character = ' '; character <= '~'; character++)
            {
                _ = font[character].Cell;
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
