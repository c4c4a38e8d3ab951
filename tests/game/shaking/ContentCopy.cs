namespace Corvanta.Tests;

/// <summary>A stand-in for the built-in folder, made of links to it, in which assets can be swapped.</summary>
internal sealed class ContentCopy : IDisposable
{
    private static readonly string Original = Path.Combine(AppContext.BaseDirectory, "content");

    public ContentCopy()
    {
        Directory.CreateSymbolicLink(Path.Combine(Folder, "Translations"), Path.Combine(Original, "Translations"));
        Directory.CreateDirectory(Path.Combine(Folder, "Assets"));
        foreach (var file in Directory.GetFiles(Path.Combine(Original, "Assets")))
        {
            File.CreateSymbolicLink(Path.Combine(Folder, "Assets", Path.GetFileName(file)), file);
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("corvanta-content-").FullName;

    public static string OriginalOf(string asset) => Path.Combine(Original, "Assets", asset);

    public void Swap(string asset, byte[] contents)
    {
        // Writing through the link would spoil the original.
        var file = Path.Combine(Folder, "Assets", asset);
        File.Delete(file);
        File.WriteAllBytes(file, contents);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
