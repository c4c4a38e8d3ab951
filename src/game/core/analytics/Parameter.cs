/*
 * Holds a name and one value whose type is fixed by the constructor used, and turns the pair into
 * an event value or log text.
 */
using System.Globalization;

namespace AnalyticsSystem;

/// <summary>One named value of an analytics event.</summary>
public sealed class Parameter
{
    public Parameter(string name, string value) => (this.name, valueType, stringValue) = (name, ValueType.String, value);

    public Parameter(string name, long value) => (this.name, valueType, longValue) = (name, ValueType.Long, value);

    public Parameter(string name, double value) => (this.name, valueType, doubleValue) = (name, ValueType.Double, value);

    public enum ValueType
    {
        String,
        Long,
        Double,
    }

    public string name { get; }

    public ValueType valueType { get; }

    /// <summary>
    /// Stays empty for a number, just as the numeric properties stay 0 for the other types;
    /// valueType tells which one counts.
    /// </summary>
    public string stringValue { get; } = "";

    public long longValue { get; }

    public double doubleValue { get; }

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on devices whose language writes a decimal comma.
    /// </summary>
    public string valueAsString => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";

    private object Value => valueType switch
    {
        ValueType.Long => longValue,
        ValueType.Double => doubleValue,
        _ => stringValue,
    };

    public EventValue ToEventValue() => new(name, Value);

    public override string ToString() => $"{name} => {valueAsString} [{valueType}]";
}
