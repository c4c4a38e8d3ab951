using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvanta.Tests;

/// <summary>One way in which a JSON record can be spoilt.</summary>
/// <param name="IsUnreadable">Whether no reader could take it for the record, so that it must be reported.</param>
internal sealed record Damage(string Name, string Text, bool IsUnreadable)
{
    private static readonly string[] AbsurdNumbers = ["0", "-1", "1e-9", "2000000000", "-2000000000", "1e30"];

    /// <summary>The text as a whole spoilt, and then each member in turn.</summary>
    public static IEnumerable<Damage> To(string json) => [.. ToWhole(json), .. ToMembers(json, JsonNode.Parse(json), [])];

    public static IEnumerable<Damage> ToWhole(string json) =>
    [
        new("cut in half", json[..(json.Length / 2)], IsUnreadable: true),
        new("null", "null", IsUnreadable: true),
        new("a list", "[1]", IsUnreadable: true),
        new("no members", "{}", IsUnreadable: false),
    ];

    public override string ToString() => Name;

    /// <summary>One item stands for all those of its list: the second, since the first is often a special one.</summary>
    private static IEnumerable<Damage> ToMembers(string json, JsonNode? node, object[] path)
    {
        IEnumerable<(object Key, JsonNode? Value)> members = node switch
        {
            JsonObject record => record.Select(member => ((object)member.Key, member.Value)),
            JsonArray list => list.Index().Take(2).TakeLast(1).Select(item => ((object)item.Index, item.Item)),
            _ => [],
        };
        return members.SelectMany(member => ToMember(json, member.Value, [.. path, member.Key]));
    }

    private static IEnumerable<Damage> ToMember(string json, JsonNode? node, object[] path)
    {
        var kind = node?.GetValueKind();
        string[] absurd = kind switch
        {
            JsonValueKind.Number => AbsurdNumbers,
            JsonValueKind.String => ["\"\"", "\"{9} nonsense\""],
            JsonValueKind.Array => ["[]"],
            JsonValueKind.Object => ["{}"],
            _ => [],
        };
        return
        [
            Replace(json, path, null),
            Replace(json, path, "null"),
            Replace(json, path, kind == JsonValueKind.Array ? "7" : "[7]"),
            .. absurd.Select(value => Replace(json, path, value)),
            .. ToMembers(json, node, path),
        ];
    }

    /// <param name="value">As JSON. Null leaves the member out.</param>
    private static Damage Replace(string json, object[] path, string? value)
    {
        var root = JsonNode.Parse(json);
        var owner = path[..^1].Aggregate(root, (node, key) => key is int index ? node?[index] : node?[(string)key]);
        switch (owner, path[^1], value)
        {
            case (JsonArray list, int index, null):
                list.RemoveAt(index);
                break;
            case (JsonObject record, string key, null):
                record.Remove(key);
                break;
            case (JsonArray list, int index, { } text):
                list[index] = JsonNode.Parse(text);
                break;
            case (JsonObject record, string key, { } text):
                record[key] = JsonNode.Parse(text);
                break;
        }

        return new($"{string.Join('/', path)} = {value ?? "missing"}", $"{root?.ToJsonString()}", IsUnreadable: false);
    }
}
