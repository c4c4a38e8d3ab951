namespace Corvanta.Engine;

/// <summary>
/// The player's strings by key. They live in memory; a <see cref="PreferencesFile"/> makes them last.
/// </summary>
public sealed class Preferences(IReadOnlyDictionary<string, string>? values = null)
{
    private readonly Dictionary<string, string> _values = values?.ToDictionary() ?? [];
    private bool _changed;

    /// <summary>Raised with a copy of the whole store at the end of each frame that changed it.</summary>
    public event Action<IReadOnlyDictionary<string, string>>? Committed;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        _changed |= Get(key) != value;
        _values[key] = value;
    }

    public void Delete(string key) => _changed |= _values.Remove(key);

    public void DeleteAll()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    internal void Commit()
    {
        if (_changed)
        {
            _changed = false;
            Committed?.Invoke(new Dictionary<string, string>(_values));
        }
    }
}
