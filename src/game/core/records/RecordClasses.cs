/*
 * Looks up by reflection the fields of a record, their ranges and nullability, and the class
 * behind a type name. RecordReader and RecordWriter both take their fields from FieldsOf, which
 * keeps the two in step. Results are cached, except for nullability.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using Interfaces;

namespace Corvanta;

/// <summary>What the JSON conversion knows of the game's record classes.</summary>
internal static class RecordClasses
{
    public const string TypeMember = "$type";

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    private static readonly ConcurrentDictionary<FieldInfo, WithinAttribute?> Ranges = new();

    private static readonly Lazy<Type[]> All = new(() =>
        Array.FindAll(typeof(SerializedData).Assembly.GetTypes(), type => type.IsSubclassOf(typeof(SerializedData))));

    public static FieldInfo[] FieldsOf(Type type) =>
        Fields.GetOrAdd(type, static type => type.GetFields(BindingFlags.Public | BindingFlags.Instance));

    public static WithinAttribute? RangeOf(FieldInfo field) =>
        Ranges.GetOrAdd(field, static field => field.GetCustomAttribute<WithinAttribute>());

    /// <summary>
    /// Asks what may be assigned to the field. A string? may be null and a string may not; a field
    /// without nullable annotations counts as one that may.
    /// </summary>
    public static bool MayBeNull(FieldInfo field) =>
        new NullabilityInfoContext().Create(field).WriteState != NullabilityState.NotNull;

    /// <summary>The name is untrusted text, so it only ever picks from the game's own records.</summary>
    public static Type Named(string name, Type declared) =>
        Array.Find(All.Value, type => type.FullName == name && type.IsAssignableTo(declared))
        ?? throw new JsonException($"'{name}' is not a kind of {declared.FullName}.");
}
