namespace Corvanta.Engine;

/// <summary>
/// Runs file work in order, off the frame thread. A full or read-only disk is logged once; play goes on.
/// </summary>
/// <param name="subject">What is being written, for the log.</param>
internal sealed class DiskQueue(Stage stage, string subject)
{
    private Task _last = Task.CompletedTask;
    private Exception? _failure;
    private bool _reported;

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Writes a temporary file to the disk itself, then puts it in the place of the old one in one step.
    /// </summary>
    public static void Replace(string path, string? backupPath, Action<Stream> write)
    {
        var temporary = path + ".tmp";
        using (var file = File.Create(temporary))
        {
            write(file);
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(temporary, path, backupPath);
        }
        else
        {
            File.Move(temporary, path);
        }
    }

    public void Enqueue(Action work) => _last = _last.ContinueWith(_ => Attempt(work), TaskScheduler.Default);

    /// <summary>Waits for the work handed in so far.</summary>
    public void Wait()
    {
        _last.Wait();
        Report();
    }

    private void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            // Of whatever kind: left to the task, it would be lost, and a save would seem to have worked.
            _failure ??= error;
            stage.Dispatcher.Post(Report);
        }
    }

    private void Report()
    {
        if (_failure is not null && !_reported)
        {
            _reported = true;
            stage.Log.Error($"Could not save {subject}: {_failure.Message}");
        }
    }
}
