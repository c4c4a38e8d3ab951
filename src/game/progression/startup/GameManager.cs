/*
 * Reads the frame rate and the attention colour from the configuration, passes the colour to the
 * menu button, and applies the frame rate on each update. ApplyConfig runs at waking and needs
 * UIMenuButtonManager's button to be available.
 */
using UserInterface_Old;

namespace Corvanta;

/// <summary>Holds the frame rate, and the colour that draws the eye to the menu button.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public Color attentionPullerColor { get; private set; }

    public int targetFrameRate { get; private set; }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        attentionPullerColor = Config.Color("general.attentionPullerColor", "#FFFFFF");
        targetFrameRate = Config.Int("general.targetFrameRate", 60);
        UIMenuButtonManager.instance.button.attentionPuller.color = attentionPullerColor;
    }

    /// <summary>
    /// Assigned every frame, so a value set elsewhere doesn't last.
    /// </summary>
    protected override void Update() => Time.TargetFrameRate = targetFrameRate;
}
