/*
 * Turns the player's settings into a stored record and back. Get fills a new record with the
 * defaults and passes it to Loaded, while Serialize and Deserialize copy the same three values to
 * and from SettingsUserDataData. A new setting has to be added to both classes and to both of
 * these methods.
 */
using Interfaces;
using UserDataSystem;

namespace Corvanta;

public sealed class SettingsUserDataData : UserDataData
{
    [Within(-1, 1)] public float audioLatency = SettingsUserData.DefaultAudioLatency;
    public int graphicsQuality = SettingsUserData.DefaultGraphicsQuality;
    public bool gameOverModeOn;
}

/// <summary>The player's stored settings. Whoever changes a value saves the record.</summary>
public sealed class SettingsUserData() : UserData("settings")
{
    internal const float DefaultAudioLatency = 0.03f;
    internal const int DefaultGraphicsQuality = 1;

    /// <summary>In seconds.</summary>
    public float audioLatency { get; set; }

    public int graphicsQuality { get; set; }

    /// <summary>
    /// SettingsManager reads the record anew and changes only the other two values before it saves,
    /// so this one is carried through.
    /// </summary>
    public bool gameOverModeOn { get; set; }

    /// <summary>A fresh record of what is stored, or of the defaults.</summary>
    public static SettingsUserData Get()
    {
        var record = new SettingsUserData();
        record.LoadDefaultValues();
        return Loaded(record);
    }

    /// <summary>
    /// The defaults are the initial field values of the data class: 0.03, 1 and, with none given,
    /// false.
    /// </summary>
    public void LoadDefaultValues() => Deserialize(new SettingsUserDataData());

    public override SerializedData Serialize() => new SettingsUserDataData
    {
        audioLatency = audioLatency,
        graphicsQuality = graphicsQuality,
        gameOverModeOn = gameOverModeOn,
    };

    public override void Deserialize(SerializedData data)
    {
        var stored = data.Cast<SettingsUserDataData>();
        (audioLatency, graphicsQuality, gameOverModeOn) = (stored.audioLatency, stored.graphicsQuality, stored.gameOverModeOn);
    }
}
