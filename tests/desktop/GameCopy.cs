namespace Corvanta.Desktop.Tests;

/// <summary>
/// The game's folder again, with pictures painted ahead that a test may damage. All else is a link to the original but
/// the executable and its assembly, by whose place the runtime tells where the game's folder is.
/// </summary>
internal sealed class GameCopy : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public GameCopy()
    {
        var original = Path.GetDirectoryName(RunningGame.Executable)!;
        Link(original, _folder.Path, except: ["corvanta", "corvanta.dll", "content"]);
        Link(Path.Join(original, "content"), Path.Join(_folder.Path, "content"), except: ["Baked"]);
        foreach (var name in new[] { "corvanta", "corvanta.dll" })
        {
            File.Copy(Path.Join(original, name), _folder.File(name));
        }

        var pictures = Directory.CreateDirectory(Picture(""));
        foreach (var picture in Directory.GetFiles(Path.Join(original, "content", "Baked")))
        {
            File.Copy(picture, Path.Join(pictures.FullName, Path.GetFileName(picture)));
        }
    }

    public string Executable => _folder.File("corvanta");

    public string Picture(string name) => Path.Join(_folder.Path, "content", "Baked", name);

    public void Dispose() => _folder.Dispose();

    private static void Link(string from, string to, string[] except)
    {
        Directory.CreateDirectory(to);
        foreach (var entry in Directory.EnumerateFileSystemEntries(from).Where(entry => !except.Contains(Path.GetFileName(entry))))
        {
            File.CreateSymbolicLink(Path.Join(to, Path.GetFileName(entry)), entry);
        }
    }
}
