namespace Corvanta.Engine;

/// <summary>
/// The files that ship with the application, found by path without extension. A path is only ever looked up in a
/// listing of the folder, so none can reach outside it.
/// </summary>
public sealed class BuiltInFolder(string root, ClipLibrary clips)
{
    private Dictionary<string, string> Files => field ??= List(root);

    /// <summary>
    /// The <see cref="AudioClip"/> of an OGG file, the text of any other, or null when there is no such file.
    /// </summary>
    public object? Load(string path) => Files.GetValueOrDefault(path) switch
    {
        null => null,
        var file when Path.GetExtension(file) == ".ogg" => clips.Load(path, () => File.ReadAllBytes(file)),
        var file => File.ReadAllText(file),
    };

    private static Dictionary<string, string> List(string root)
    {
        var files = new Dictionary<string, string>();
        foreach (var file in Directory.Exists(root) ? Directory.GetFiles(root, "*", SearchOption.AllDirectories) : [])
        {
            var path = Path.ChangeExtension(Path.GetRelativePath(root, file), null);
            files[path.Replace(Path.DirectorySeparatorChar, '/')] = file;
        }

        return files;
    }
}
