using System.Text.Json;
using Interfaces;

namespace UserDataSystem;

/// <summary>
/// The stored form of a <see cref="UserData"/>. Its full class name is written with it: do not rename one.
/// </summary>
public class UserDataData : SerializedData;

/// <summary>A record of the player's, kept as one JSON string under its key in the preferences store.</summary>
public abstract class UserData(string key) : ISerializable
{
    public string key { get; } = key;

    /// <summary>Whether the last <see cref="Load"/> found text that it could not read, rather than nothing.</summary>
    public bool unreadable { get; private set; }

    public abstract SerializedData Serialize();

    public abstract void Deserialize(SerializedData data);

    public void Save() => UserDataManager.instance.SetString(key, Serialize().Cast<UserDataData>().ToJson());

    /// <summary>False, with the values left as they are, when nothing readable is stored.</summary>
    public bool Load()
    {
        var store = UserDataManager.instance;
        var text = store.GetString(key, "");
        unreadable = false;
        if (text.Length == 0)
        {
            return false;
        }

        try
        {
            Deserialize(text.FromJson<UserDataData>().Cast<UserDataData>());
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidCastException or InvalidOperationException)
        {
            unreadable = true;
            store.KeepUnreadable(key, text);
            LogE.ErrorFormat(store, "Could not read the stored record '{0}'. Using defaults. {1}", key, error.Message);
            return false;
        }
    }

    /// <summary>For the <c>Get</c> of each record: the record with whatever is stored for it.</summary>
    protected static T Loaded<T>(T record) where T : UserData
    {
        record.Load();
        return record;
    }
}
