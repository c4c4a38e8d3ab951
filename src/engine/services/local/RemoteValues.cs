using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvanta.Engine;

/// <summary>The outcome of one successful fetch of the remote configuration, and its cached form.</summary>
internal sealed record RemoteValues(string Address, DateTimeOffset FetchTime, Dictionary<string, RemoteValue> ByKey)
{
    /// <summary>
    /// Reads a flat JSON object. Only the reader of a key knows which type is right for it, so a key that changes its
    /// type keeps its earlier value of the earlier type.
    /// </summary>
    public static RemoteValues FromResponse(string address, DateTimeOffset now, byte[] body, RemoteValues? earlier)
    {
        using var json = JsonDocument.Parse(new MemoryStream(body));
        if (json.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("It is not an object.");
        }

        var values = new Dictionary<string, RemoteValue>();
        foreach (var member in json.RootElement.EnumerateObject())
        {
            values[member.Name] = Overlay(earlier?.ByKey.GetValueOrDefault(member.Name) ?? default, member.Value);
        }

        return new(address, now, values);
    }

    /// <summary>Null when the text is not what <see cref="ToCache"/> writes.</summary>
    public static RemoteValues? FromCache(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var cache = json.RootElement;
            var values = cache.GetProperty("values").EnumerateObject()
                .ToDictionary(key => key.Name, key => key.Value.EnumerateArray().Aggregate(default(RemoteValue), Overlay));
            return new(cache.GetProperty("address").ToString(), cache.GetProperty("time").GetDateTimeOffset(), values);
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException
            or FormatException or ArgumentException)
        {
            return null;
        }
    }

    public string ToCache()
    {
        var values = new JsonObject();
        foreach (var (key, value) in ByKey)
        {
            values[key] = new JsonArray(value.String, value.Int, value.Float, value.Bool);
        }

        return new JsonObject { ["address"] = Address, ["time"] = FetchTime, ["values"] = values }.ToJsonString();
    }

    private static RemoteValue Overlay(RemoteValue value, JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => value with { String = json.GetString() },
        JsonValueKind.True or JsonValueKind.False => value with { Bool = json.GetBoolean() },
        JsonValueKind.Number when json.TryGetDouble(out var number) && float.IsFinite((float)number) =>
            value with { Float = (float)number, Int = number == (int)number ? (int)number : value.Int },
        _ => value,
    };
}
