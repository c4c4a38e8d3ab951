/*
 * Keeps the last opened version as plain text, which DataResetOnUpdateManager writes and parses.
 */
using Interfaces;
using UserDataSystem;

namespace UpdateSystem;

/// <summary>The version of the game that was last opened.</summary>
public sealed class UpdateUserData() : UserData("update")
{
    public string? lastOpenVersion { get; set; }

    public static UpdateUserData Get() => Loaded(new UpdateUserData());

    public override SerializedData Serialize() => new UpdateUserDataData { lastOpenVersion = lastOpenVersion };

    /// <summary>
    /// A record that is absent or of another class makes Cast throw, and the property keeps its
    /// value.
    /// </summary>
    public override void Deserialize(SerializedData data) =>
        lastOpenVersion = data.Cast<UpdateUserDataData>().lastOpenVersion;
}

public sealed class UpdateUserDataData : UserDataData
{
    public string? lastOpenVersion;
}
