/*
 * Keeps one flag for each one-time message and copies the set to and from a plain data object for
 * storage. Get hands a fresh instance, with its flags all false, to Loaded. Serialize and
 * Deserialize copy field by field, so a new flag needs a property here, a field in the data class
 * and a line in both methods. If either copying line is left out, the code still compiles but the
 * flag does not survive a save and load.
 */
using Interfaces;
using UserDataSystem;

namespace Corvanta;

/// <summary>Which of the one-time messages the player has been shown.</summary>
public sealed class TutorialUserData() : UserData("Tutorial")
{
    public bool welcomeMessageSeen { get; set; }

    public bool drumTutorialSeen { get; set; }

    public bool nightTutorialSeen { get; set; }

    public bool nightUnlockedMessageSeen { get; set; }

    public bool outOfStaminaMessageSeen { get; set; }

    public bool adApologyMessageSeen { get; set; }

    public bool ratingRequestSeen { get; set; }

    public bool notificationRequestSeen { get; set; }

    public static TutorialUserData Get() => Loaded(new TutorialUserData());

    /// <summary>
    /// Takes a snapshot: the values are copied, so a flag set afterwards is not in the object
    /// already returned.
    /// </summary>
    public override SerializedData Serialize() => new TutorialUserDataData
    {
        welcomeMessageSeen = welcomeMessageSeen,
        drumTutorialSeen = drumTutorialSeen,
        nightTutorialSeen = nightTutorialSeen,
        nightUnlockedMessageSeen = nightUnlockedMessageSeen,
        outOfStaminaMessageSeen = outOfStaminaMessageSeen,
        adApologyMessageSeen = adApologyMessageSeen,
        ratingRequestSeen = ratingRequestSeen,
        notificationRequestSeen = notificationRequestSeen,
    };

    /// <summary>
    /// Overwrites each flag, so one set since the last Serialize is lost if the stored data has it
    /// false.
    /// </summary>
    public override void Deserialize(SerializedData data)
    {
        var stored = data.Cast<TutorialUserDataData>();
        welcomeMessageSeen = stored.welcomeMessageSeen;
        drumTutorialSeen = stored.drumTutorialSeen;
        nightTutorialSeen = stored.nightTutorialSeen;
        nightUnlockedMessageSeen = stored.nightUnlockedMessageSeen;
        outOfStaminaMessageSeen = stored.outOfStaminaMessageSeen;
        adApologyMessageSeen = stored.adApologyMessageSeen;
        ratingRequestSeen = stored.ratingRequestSeen;
        notificationRequestSeen = stored.notificationRequestSeen;
    }
}

public sealed class TutorialUserDataData : UserDataData
{
    public bool welcomeMessageSeen;
    public bool drumTutorialSeen;
    public bool nightTutorialSeen;
    public bool nightUnlockedMessageSeen;
    public bool outOfStaminaMessageSeen;
    public bool adApologyMessageSeen;
    public bool ratingRequestSeen;
    public bool notificationRequestSeen;
}
