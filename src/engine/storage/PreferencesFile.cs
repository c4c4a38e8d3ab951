using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvanta.Engine;

/// <summary>
/// Keeps preferences in one JSON file. Writing happens off the frame thread and replaces the file in one step, so a
/// process killed at any moment leaves the old state or the new one.
/// </summary>
public sealed class PreferencesFile : IDisposable
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path;
    private readonly Log _log;
    private readonly DiskQueue _disk;
    private IReadOnlyDictionary<string, string>? _unsaved;

    public PreferencesFile(string path, Stage stage)
    {
        (_path, _log) = (path, stage.Log);
        _disk = new(stage, "the preferences");
        Preferences = new(Read(path) ?? Read(BackupPath));
        Preferences.Committed += Save;
    }

    public Preferences Preferences { get; }

    private string BackupPath => _path + ".bak";

    /// <summary>Returns when everything is on disk.</summary>
    public void Dispose()
    {
        Preferences.Commit();
        Preferences.Committed -= Save;

        // A write that failed gets one more try: a full disk may have room by now.
        _disk.Enqueue(WriteUnsaved);
        _disk.Wait();
    }

    private Dictionary<string, string>? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            var values = new Dictionary<string, string>();
            foreach (var member in json.RootElement.EnumerateObject())
            {
                values[member.Name] = member.Value.GetString() ?? throw new JsonException($"'{member.Name}' is null.");
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || DiskQueue.IsDiskError(error))
        {
            _log.Error($"{Path.GetFileName(path)} cannot be read and is set aside: {error.Message}");
            _disk.Enqueue(() => SetAside(path));
            return null;
        }
    }

    private static void SetAside(string path)
    {
        var aside = $"{path}.damaged";
        for (var number = 2; File.Exists(aside); number++)
        {
            aside = $"{path}.damaged{number}";
        }

        File.Move(path, aside);
    }

    private void Save(IReadOnlyDictionary<string, string> values)
    {
        Volatile.Write(ref _unsaved, values);
        _disk.Enqueue(WriteUnsaved);
    }

    /// <summary>Writes the newest state only, so that a slow disk never falls behind.</summary>
    private void WriteUnsaved()
    {
        if (Volatile.Read(ref _unsaved) is not { } values)
        {
            return;
        }

        DiskQueue.Replace(_path, BackupPath, file =>
        {
            using var json = new Utf8JsonWriter(file, Readable);
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WriteString(key, value);
            }

            json.WriteEndObject();
        });
        Interlocked.CompareExchange(ref _unsaved, null, values);
    }
}
