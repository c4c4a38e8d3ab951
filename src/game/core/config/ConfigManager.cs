/*
 * Resolves typed settings by dotted key and tells listeners when to read them again. The typed
 * lookups meet in Find, which tries the overrides, then the parameters record, then the caller's
 * default. A vector is read as separate floats and a colour as a string, so both pass through the
 * virtual lookups that a subclass can extend. Until the record has loaded, keys without an
 * override give the default.
 */
using AssetSystem;
using Interfaces;

namespace ConfigSystem;

/// <summary>
/// Answers every tunable value by its dotted key: from the overrides, else from the parameters record, else with the
/// caller's default and an error in the log.
/// </summary>
public class ConfigManager : Singleton<ConfigManager>, ISerializable
{
    public const string parametersAssetId = "config.parameters";

    /// <summary>
    /// Keeps the built component keys, so that repeated vector lookups don't concatenate strings
    /// again.
    /// </summary>
    private readonly Dictionary<string, string[]> _componentKeys = [];

    public delegate void Changed();

    /// <summary>Raised after every change of what the lookups return.</summary>
    public event Changed? OnChanged;

    public ConfigData data { get; private set; } = new();

    protected ConfigData overrideData { get; private set; } = new();

    public SerializedData Serialize() => data;

    public void Deserialize(SerializedData rawData) => data = rawData.Cast<ConfigData>();

    public virtual string String(string id, string defaultValue) =>
        Find(overrideData.strings, data.strings, id, defaultValue, "string");

    public virtual int Int(string id, int defaultValue) => Find(overrideData.ints, data.ints, id, defaultValue, "int");

    public virtual float Float(string id, float defaultValue) =>
        Find(overrideData.floats, data.floats, id, defaultValue, "float");

    public virtual bool Bool(string id, bool defaultValue) =>
        Find(overrideData.bools, data.bools, id, defaultValue, "bool");

    public Color Color(string id, string defaultValue) => ColorE.FromHTML(String(id, defaultValue));

    /// <summary>
    /// The id "a.b" reads "a.b.x" and "a.b.y" as floats, so a missing component alone takes its own
    /// default.
    /// </summary>
    public Vector2 Vector2(string id, Vector2 defaultValue)
    {
        var keys = ComponentKeys(id);
        return new(Float(keys[0], defaultValue.X), Float(keys[1], defaultValue.Y));
    }

    public Vector3 Vector3(string id, Vector3 defaultValue) =>
        new(Vector2(id, defaultValue.AsVector2()), Float(ComponentKeys(id)[2], defaultValue.Z));

    public void AddOverrides(ConfigData overrides)
    {
        // Merge copies the entries, so later changes to the caller's record have no effect until
        // it is added again.
        overrideData.Merge(overrides);
        TriggerChangedEvent();
    }

    public void ClearOverrides()
    {
        overrideData = new();
        TriggerChangedEvent();
    }

    /// <summary>
    /// A subclass raises the event through here, since C# lets only the declaring class invoke it.
    /// </summary>
    public void TriggerChangedEvent() => OnChanged?.Invoke();

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        AssetManager.instance.Require(parametersAssetId, "json")
            .Then(asset =>
            {
                // The record must be in place before the event, because listeners read their
                // values again while it runs.
                Deserialize(asset.ReadRecord<ConfigData>());
                TriggerChangedEvent();
            })
            .Catch(error => LogE.Error(
                this, $"Could not get parameters for Config system. Asset system returned error: {error.Message}"));
    }

    /// <summary>False, with an error in the log, for a value that can only be damage.</summary>
    protected bool Accepts<T>(string id, T value, T defaultValue)
    {
        var isPlausible = Plausibility.Allows(value, defaultValue);
        if (!isPlausible)
        {
            LogE.ErrorFormat(this, "Ignoring the value '{0}' of {1}, whose default is '{2}'.", value, id, defaultValue);
        }

        return isPlausible;
    }

    private T Find<T>(
        Dictionary<string, T> overrides, Dictionary<string, T> parameters, string id, T fallback, string kind)
    {
        // An implausible override gives the default, not the parameter under the same key. With a
        // default of 45, an override of 50000 exceeds 45 × 1000 and gives 45, even where the
        // parameters hold 40.
        if (overrides.TryGetValue(id, out var value) || parameters.TryGetValue(id, out value))
        {
            return Accepts(id, value, fallback) ? value : fallback;
        }

        LogE.ErrorFormat(this, "Could not find {0} with id: {1}. Returning default value instead.", kind, id);
        return fallback;
    }

    private string[] ComponentKeys(string id) =>
        _componentKeys.TryGetValue(id, out var keys) ? keys : _componentKeys[id] = [$"{id}.x", $"{id}.y", $"{id}.z"];
}
