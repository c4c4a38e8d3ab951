/*
 * Holds the two consent flags in memory and copies them to and from PrivacyUserDataData, the
 * record that is stored.
 */
using Interfaces;
using UserDataSystem;

namespace PrivacySystem;

/// <summary>Whether the player was asked for consent, and their answer.</summary>
public sealed class PrivacyUserData() : UserData("privacy")
{
    public bool trackingConsented { get; set; }

    public bool consentPromptSeen { get; set; }

    public static PrivacyUserData Get() => Loaded(new PrivacyUserData());

    public override SerializedData Serialize() => new PrivacyUserDataData
    {
        trackingConsented = trackingConsented,
        consentPromptSeen = consentPromptSeen,
    };

    public override void Deserialize(SerializedData data)
    {
        var stored = data.Cast<PrivacyUserDataData>();
        trackingConsented = stored.trackingConsented;
        consentPromptSeen = stored.consentPromptSeen;
    }
}

/// <summary>
/// Uses public fields because RecordClasses.FieldsOf collects fields and not properties. Their
/// names become the JSON member names, so after a rename a value stored under the old name is no
/// longer found.
/// </summary>
public sealed class PrivacyUserDataData : UserDataData
{
    public bool trackingConsented;
    public bool consentPromptSeen;
}
