namespace Corvanta;

/// <summary>What the entries of the debug menu's main window do.</summary>
public sealed class DebugUI : Behavior
{
    public void ShowConfig() => DebugManager.instance.ShowConfig();

    public void ShowCustomControls() => DebugManager.instance.ShowCustomControls();

    public void OverrideLanguage()
    {
        var language = Config.String("settings.languageOverride", "Spanish");
        LogE.Message(this, $"Got language: {language}");
        Stage.Translations.Language = language;
    }
}
