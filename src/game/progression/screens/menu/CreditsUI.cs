/*
 * Answers the credits panel's two buttons: one opens a link read from the config at each click,
 * the other removes the panel.
 */
using UserInterface;

namespace Corvanta;

/// <summary>The panel that says who made the game.</summary>
public sealed class CreditsUI(BasicUIBlock uiBlock) : Behavior
{
    public const string Template = "Credits/CreditsUI";

    public void Music()
    {
        LogE.Log(this, "Opening the music credit web site...");
        Stage.App.OpenLink(Config.String("credits.musicLink", "https://example.com/corvanta/music"));
    }

    public void Done() => uiBlock.HideAndRemove(animated: true);
}
