/*
 * Copies log entries to a file through a disk queue, whose order keeps the lines in sequence.
 */
using System.Text;

namespace Corvanta.Engine;

/// <summary>Writes every log line of a run to a file, off the frame thread.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly Log _log;
    private readonly DiskQueue _disk;
    private FileStream? _file;

    public LogFile(string path, Stage stage)
    {
        (_log, _disk) = (stage.Log, new(stage, "the log"));
        // Queued first, so it runs before any write. If opening fails, the file stays null and
        // later writes do nothing.
        _disk.Enqueue(() => _file = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
        _log.Written += Write;
    }

    public void Dispose()
    {
        _log.Written -= Write;
        // Waits for queued lines before the file is closed beneath them.
        _disk.Wait();
        _file?.Dispose();
    }

    private void Write(LogEntry entry) => _disk.Enqueue(() => _file?.Write(Encoding.UTF8.GetBytes($"{entry}\n")));
}
