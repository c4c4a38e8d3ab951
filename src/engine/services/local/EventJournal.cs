/*
 * Turns each recorded event into a JSON line and appends it to a file through a disk queue, after
 * telling subscribers. Before an append would take the file past LargestSize, the older part is
 * cut away at a line boundary. Flush waits for the queue.
 */
using System.Buffers;
using System.Text.Json;

namespace Corvanta.Engine;

public sealed record JournalEntry(string Service, string Event, IReadOnlyList<EventValue> Parameters);

/// <summary>
/// Where the local services put their events: one JSON object a line in the data folder, oldest dropped first.
/// </summary>
public sealed class EventJournal(Stage stage)
{
    public const string FileName = "analytics.jsonl";
    public const int LargestSize = 1 << 20;

    private readonly DiskQueue _disk = new(stage, FileName);

    public event Action<JournalEntry>? Recorded;

    internal void Record(string service, string name, params IReadOnlyList<EventValue> parameters)
    {
        var entry = new JournalEntry(service, name, parameters);
        Recorded?.Invoke(entry);
        // Without a data folder the entry reaches subscribers only.
        if (stage.App.DataFolder is { } folder)
        {
            _disk.Enqueue(() => Append(Path.Combine(folder, FileName), entry));
        }
    }

    internal void Flush() => _disk.Wait();

    private static void Append(string path, JournalEntry entry)
    {
        var line = ToLine(entry);
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > LargestSize)
        {
            DropOlderHalf(path);
        }

        File.AppendAllBytes(path, line);
    }

    private static void DropOlderHalf(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // Cutting just after a line end keeps the first remaining line whole. In a file of
        // 1,048,500 bytes the search starts at 524,212, so at most 524,287 bytes stay; if no line
        // end follows, nothing does.
        var lineEnd = Array.IndexOf(bytes, (byte)'\n', Math.Max(0, bytes.Length - (LargestSize / 2)));
        DiskQueue.Replace(path, null, file => file.Write(lineEnd < 0 ? [] : bytes.AsSpan(lineEnd + 1)));
    }

    private static ReadOnlySpan<byte> ToLine(JournalEntry entry)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer buffers, so it must be disposed before the line end is added, or the JSON
        // would not yet be in the buffer.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("service", entry.Service);
            json.WriteString("event", entry.Event);
            json.WriteStartObject("parameters");
            foreach (var (name, value) in entry.Parameters)
            {
                Write(json, name, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        return line.WrittenSpan;
    }

    private static void Write(Utf8JsonWriter json, string name, object value)
    {
        switch (value)
        {
            case long whole:
                json.WriteNumber(name, whole);
                break;
            // WriteNumber throws on NaN and infinities, so they fall through to the default case,
            // where the cast to string yields null and a JSON null is written.
            case double number when double.IsFinite(number):
                json.WriteNumber(name, number);
                break;
            default:
                json.WriteString(name, value as string);
                break;
        }
    }
}
