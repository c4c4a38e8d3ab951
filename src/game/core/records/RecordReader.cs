/*
 * Turns a JSON element into an object of a declared type, with Read choosing the method by JSON
 * kind and type together. Lists, maps and records call back into Read for their contents, so
 * nesting follows the JSON. A mismatch throws a JsonException that names the member, and the
 * half-built result is dropped.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Corvanta;

/// <summary>Builds records, lists, maps and plain values from parsed JSON.</summary>
internal static class RecordReader
{
    /// <param name="member">The name of what is being read, for the error.</param>
    public static object? Read(JsonElement json, Type declared, string member)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        // Null is accepted for a class or an int?, say. For a plain int it falls through to the
        // last arm below and throws.
        if (json.ValueKind == JsonValueKind.Null && (!declared.IsValueType || type != declared))
        {
            return null;
        }

        // Nothing is coerced: the string "5" for an int reaches the last arm. Any arm that yields
        // null, such as an enum name that does not parse, ends in the exception.
        return json.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
            JsonValueKind.String when type == typeof(string) => json.GetString(),
            JsonValueKind.String when type.IsEnum => Enum.TryParse(type, json.GetString(), out var name) ? name : null,
            JsonValueKind.Number when json.TryGetDouble(out var number) => ReadNumber(json, number, type),
            JsonValueKind.Array when type.IsAssignableTo(typeof(IList)) => ReadList(json, type, member),
            JsonValueKind.Object when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(json, type),
            JsonValueKind.Object when type.IsClass && !type.IsAssignableTo(typeof(IEnumerable)) => ReadRecord(json, type),
            _ => null,
        } ?? throw new JsonException($"'{member}' must be of type {type.Name}, which this {json.ValueKind} is not.");
    }

    /// <summary>
    /// Null means the number does not fit. For an int, 3.0 gives 3 but 3.5 is refused; for a float,
    /// 1e39 overflows to infinity and is refused. A long is parsed from the text, since a double
    /// loses digits above 2^53. An enum based on int reports Int32, hence the test there.
    /// </summary>
    private static object? ReadNumber(JsonElement json, double number, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Double when double.IsFinite(number) => number,
        TypeCode.Single when float.IsFinite((float)number) => (float)number,
        TypeCode.Int32 when number == (int)number => type.IsEnum ? Enum.ToObject(type, (int)number) : (int)number,
        TypeCode.Int64 when json.TryGetInt64(out var whole) => whole,
        _ => null,
    };

    private static IList ReadList(JsonElement json, Type type, string member)
    {
        // Only an array has an element type here; List<int> gives int through its type argument.
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        // The typed array is the result itself for an array type, and the source to copy from for
        // a list.
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
        {
            items.SetValue(ReadItem(item, itemType, member), index++);
        }

        if (type.IsArray)
        {
            return items;
        }

        var list = (IList)New(type);
        foreach (var item in items)
        {
            list.Add(item);
        }

        return list;
    }

    private static IDictionary ReadMap(JsonElement json, Type type)
    {
        var map = (IDictionary)New(type);
        var valueType = type.GenericTypeArguments[1];
        foreach (var entry in json.EnumerateObject())
        {
            var key = entry.Name;
            // Assigning by key lets the last of two equal names win, where Add would throw.
            map[key] = ReadItem(entry.Value, valueType, key);
        }

        return map;
    }

    private static object ReadRecord(JsonElement json, Type declared)
    {
        // Looked up by name, so the type member may stand anywhere in the object; RecordWriter
        // puts it last.
        var named = json.TryGetProperty(RecordClasses.TypeMember, out var name);
        var record = New(named ? RecordClasses.Named(name.ToString(), declared) : declared);
        // Goes by the fields of the class, so unknown JSON members are ignored and a missing one
        // leaves the value that the constructor or initialiser gave.
        foreach (var field in RecordClasses.FieldsOf(record.GetType()))
        {
            // For a field that is never null, a null counts as missing.
            if (json.TryGetProperty(field.Name, out var member) && ReadField(member, field) is var value
                && (value is not null || RecordClasses.MayBeNull(field)))
            {
                field.SetValue(record, value);
            }
        }

        return record;
    }

    /// <summary>
    /// The range is checked on the number as written, before conversion. A null or a list goes
    /// straight to Read, so a range on a list field is not applied to its items.
    /// </summary>
    private static object? ReadField(JsonElement json, FieldInfo field) =>
        json.ValueKind == JsonValueKind.Number
        && RecordClasses.RangeOf(field) is { } range
        && !range.Allows(json.GetDouble())
            ? throw new JsonException($"'{field.Name}' must be {range}, which {json} is not.")
            : Read(json, field.FieldType, field.Name);

    /// <summary>
    /// Read returns null only for a JSON null, so this refuses null items and map values whatever
    /// their annotation.
    /// </summary>
    private static object ReadItem(JsonElement json, Type declared, string member) =>
        Read(json, declared, member) ?? throw new JsonException($"'{member}' holds a null.");

    /// <summary>
    /// An abstract class cannot be created, so a field declared as one needs the type member to
    /// name a concrete class. The class needs a public parameterless constructor.
    /// </summary>
    private static object New(Type type) =>
        (type.IsAbstract ? null : Activator.CreateInstance(type))
        ?? throw new JsonException($"The text does not say which kind of {type.Name} it holds.");
}
