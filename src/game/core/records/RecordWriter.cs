/*
 * Writes a value as JSON by its runtime type, calling itself for the contents of lists, maps and
 * records. The declared type travels along for one purpose: a record of another class than
 * declared gets a type member, from which RecordReader picks the class to build.
 */
using System.Collections;
using System.Text.Json;

namespace Corvanta;

/// <summary>Writes what <see cref="RecordReader"/> reads.</summary>
internal static class RecordWriter
{
    public static void Write(Utf8JsonWriter json, object? value, Type declared)
    {
        // Order matters: strings are enumerable, and enums and numbers are value types, so their
        // cases must come before the one that throws for ValueType or IEnumerable. Whatever passes
        // that one is written as a record.
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            // An enum goes out by name, so renaming a member breaks stored text while renumbering
            // it does not.
            case string or Enum:
                json.WriteStringValue(value.ToString());
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int or long:
                json.WriteNumberValue(Convert.ToInt64(value));
                break;
            case float number:
                json.WriteNumberValue(number);
                break;
            case double number:
                json.WriteNumberValue(number);
                break;
            case IDictionary map:
                WriteMap(json, map);
                break;
            case IList list:
                WriteList(json, list);
                break;
            case ValueType or IEnumerable:
                throw new JsonException($"A record cannot hold a {value.GetType().Name}.");
            default:
                WriteRecord(json, value, declared);
                break;
        }
    }

    private static void WriteList(Utf8JsonWriter json, IList list)
    {
        var itemType = list.GetType().GetElementType() ?? list.GetType().GenericTypeArguments[0];
        json.WriteStartArray();
        foreach (var item in list)
        {
            Write(json, item, itemType);
        }

        json.WriteEndArray();
    }

    private static void WriteMap(Utf8JsonWriter json, IDictionary map)
    {
        var valueType = map.GetType().GenericTypeArguments[1];
        json.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            // Keys must be strings; any other key type fails at this cast.
            json.WritePropertyName((string)entry.Key);
            Write(json, entry.Value, valueType);
        }

        json.WriteEndObject();
    }

    private static void WriteRecord(Utf8JsonWriter json, object record, Type declared)
    {
        json.WriteStartObject();
        foreach (var field in RecordClasses.FieldsOf(record.GetType()))
        {
            json.WritePropertyName(field.Name);
            Write(json, field.GetValue(record), field.FieldType);
        }

        // In a list declared with a base class, an item of a subclass gets its full class name
        // here, while an item of the base class itself gets none. Moving or renaming a class
        // therefore breaks text that names it.
        if (record.GetType() != declared)
        {
            json.WriteString(RecordClasses.TypeMember, record.GetType().FullName);
        }

        json.WriteEndObject();
    }
}
