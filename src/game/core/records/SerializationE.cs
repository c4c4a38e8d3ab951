using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvanta;

/// <summary>
/// Records to and from compact JSON. Fields are bound directly, because the general serializer would spend longer
/// preparing itself for the game's records than the game takes to read them all.
/// </summary>
public static class SerializationE
{
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A record whose class is not the declared one says so in a "$type" member.</summary>
    public static string ToJson<T>(this T obj)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Compact))
        {
            RecordWriter.Write(json, obj, typeof(T));
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Unknown members are ignored, and missing ones keep the values that the constructor gave them.</summary>
    /// <exception cref="JsonException">The text is not JSON, or does not have the record's shape.</exception>
    public static T? FromJson<T>(this string serialized) where T : class
    {
        using var json = JsonDocument.Parse(serialized);
        return (T?)RecordReader.Read(json.RootElement, typeof(T), typeof(T).Name);
    }
}
