/*
 * Turns log entries that carry an exception into text files. The constructor subscribes Report to
 * the log; Report filters and formats, then hands Write to the disk queue, which runs it off the
 * frame thread.
 */
using System.Security.Cryptography;
using System.Text;

namespace Corvanta.Engine;

/// <summary>Writes a file into the data folder for each distinct exception that the log reports as uncaught.</summary>
internal sealed class LocalCrashReports : ICrashReports
{
    private const int MostReports = 100;

    private readonly Stage _stage;
    private readonly DiskQueue _disk;
    private readonly HashSet<string> _reported = [];

    public LocalCrashReports(Stage stage)
    {
        (_stage, _disk) = (stage, new(stage, "a crash report"));
        stage.Log.Written += Report;
    }

    public bool CollectionEnabled { get; set; }

    public void Flush() => _disk.Wait();

    private static void Write(string folder, string signature, string report)
    {
        var directory = Directory.CreateDirectory(Path.Combine(folder, "crashes"));
        // The first 16 hex digits of the hash give a short name that is valid in any path. The
        // same text in a later run overwrites its file instead of adding one.
        var name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(signature)))[..16];
        File.WriteAllText(Path.Combine(directory.FullName, $"{name}.txt"), report);
        // Newest first, so of 103 files the three oldest are deleted.
        foreach (var old in directory.GetFiles("*.txt").OrderByDescending(file => file.LastWriteTimeUtc).Skip(MostReports))
        {
            old.Delete();
        }
    }

    private void Report(LogEntry entry)
    {
        if (!CollectionEnabled || entry.Exception is not { } exception || _stage.App.DataFolder is not { } folder)
        {
            return;
        }

        // A hook that throws does so every frame: one report is enough.
        var signature = entry.Text;
        if (_reported.Count < MostReports && _reported.Add(signature))
        {
            // Built before queueing, so that the time is that of the error and not of the disk
            // write.
            var report = $"Version {_stage.App.Version}, {_stage.App.UtcNow:u}\n{entry.Context}\n\n{exception}\n";
            _disk.Enqueue(() => Write(folder, signature, report));
        }
    }
}
