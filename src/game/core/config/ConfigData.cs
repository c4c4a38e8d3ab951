using Interfaces;

namespace ConfigSystem;

/// <summary>Configuration values by dotted key. Each type has keys of its own.</summary>
public sealed class ConfigData : SerializedData
{
    public Dictionary<string, string> strings = [];
    public Dictionary<string, int> ints = [];
    public Dictionary<string, float> floats = [];
    public Dictionary<string, bool> bools = [];

    /// <summary>Takes over every entry of another record, replacing those with the same key.</summary>
    public void Merge(ConfigData data)
    {
        strings.Merge(data.strings);
        ints.Merge(data.ints);
        floats.Merge(data.floats);
        bools.Merge(data.bools);
    }
}
