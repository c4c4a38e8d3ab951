/*
 * Makes a new folder with a unique name and deletes it with all its contents on disposal.
 */
namespace Corvanta.Desktop.Tests;

internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("corvanta-").FullName;

    public string File(string name) => System.IO.Path.Join(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
