namespace UserDataSystem;

/// <summary>The preferences store, announcing every write and delete.</summary>
public sealed class UserDataManager : Singleton<UserDataManager>
{
    public delegate void Changed();

    public event Changed? OnChanged;

    private Preferences Store => Stage.App.Preferences;

    public string GetString(string key, string defaultValue) => Store.Get(key) ?? defaultValue;

    public void SetString(string key, string value)
    {
        Store.Set(key, value);
        OnChanged?.Invoke();
    }

    public void DeleteString(string key)
    {
        Store.Delete(key);
        OnChanged?.Invoke();
    }

    public void DeleteAll()
    {
        Store.DeleteAll();
        OnChanged?.Invoke();
    }

    /// <summary>
    /// Keeps a copy of text that could not be read. Unannounced, since listeners answer by reading again.
    /// </summary>
    internal void KeepUnreadable(string key, string text) => Store.Set($"{key}.unreadable", text);
}
