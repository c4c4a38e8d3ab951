/*
 * Registers the builders of the main menu, the exit question and the credits under the template
 * names that their classes declare. Each builder fills the root it is given and adds the component
 * that answers the clicks. The menu is a window of the older interface, while the other two are
 * blocks shown by UIBlock.SpawnAndShow.
 */
using UserInterface;
using UserInterface_Old;

namespace Corvanta;

public static class MenuTemplates
{
    public static void Register(Templates templates)
    {
        templates.Add(MainMenuUI.Template, BuildMainMenu);
        templates.Add(ExitMessageUI.Template, BuildExitMessage);
        templates.Add(CreditsUI.Template, BuildCredits);
    }

    private static void BuildMainMenu(GameObject root)
    {
        var body = root.Window("Menu_Title", width: 400).body;
        body.MenuButton("Menu_Home", "home").OnClick(MainMenuUI.GoHome);
        body.MenuButton("Menu_Path", "path").OnClick(MainMenuUI.ShowPath);
        body.MenuButton("Menu_Settings", "settings").OnClick(MainMenuUI.ShowSettings);
        var sandbox = body.MenuButton("Menu_Sandbox", "grid").OnClick(MainMenuUI.ShowSandbox);
        body.MenuButton("Menu_Feedback", "mail").OnClick(MainMenuUI.ShowFeedback);
        var credits = body.MenuButton("Menu_Credits", "info").OnClick(MainMenuUI.ShowCredits);
        // The handlers are static, so the entries could be wired before this component exists. It
        // needs just the two entries whose availability depends on the screen.
        root.Add(new MainMenuUI(credits.AsUIButton(), sandbox.AsUIButton()));
    }

    private static void BuildExitMessage(GameObject root)
    {
        var looks = root.Block("exit");
        // The inner Add runs first, so the block exists before the component that will dismiss it.
        var message = root.Add(new ExitMessageUI(root.Add(new BasicUIBlock(looks))));
        looks.card.Emblem("moon");
        looks.card.Title("Exit_Title");
        looks.card.Body("Exit_Body");
        var buttons = looks.card.Row(spacing: 12, new(0, Theme.Tight, 0, 0));
        buttons.Button("Exit_Exit").Grow().OnClick(message.Exit);
        buttons.Button("Exit_Cancel", ButtonKind.Primary).Grow().OnClick(message.Cancel);
    }

    private static void BuildCredits(GameObject root)
    {
        var looks = root.Block("info", spacing: 20);
        var credits = root.Add(new CreditsUI(root.Add(new BasicUIBlock(looks))));
        looks.card.Text("Home_Title", Theme.Title with { Size = 31, Tracking = 0.3f });
        looks.card.Divider();
        // Each role is part of two text keys: "Music" gives Credits_Music for the caption and
        // Credits_Music_By for the name. The link button below uses Credits_Music as well, so a
        // change to that text shows in both places.
        foreach (var role in (string[])["Game", "Music", "Type"])
        {
            var entry = looks.card.Column(spacing: 3);
            entry.Caption($"Credits_{role}");
            entry.Text($"Credits_{role}_By", Theme.Body);
        }

        looks.card.Note("Credits_Thanks");
        var buttons = looks.card.Row(spacing: 12);
        buttons.Button("Credits_Music", icon: "music").Grow().OnClick(credits.Music);
        buttons.Button("Credits_Done", ButtonKind.Primary).Grow().OnClick(credits.Done);
    }
}
