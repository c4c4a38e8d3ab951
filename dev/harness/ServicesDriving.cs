namespace Corvanta.Harness;

/// <summary>Restarting the game, and watching what it tells the outside world.</summary>
public static class ServicesDriving
{
    /// <summary>Makes a game that has no scene yet a later run on the same player's preferences.</summary>
    public static TestGame Resume(this TestGame game, Preferences preferences, double secondsLater = 0)
    {
        game.Stage.App.Preferences = preferences;
        game.Stage.App.StartTime += TimeSpan.FromSeconds(secondsLater);
        return game;
    }

    /// <summary>Loads the services with their panels and windows, in front of the sky and nothing else.</summary>
    public static TestGame LoadServices(this TestGame game) => game.Load(scene =>
    {
        InterfaceScene.Build(scene);
        VisualsScene.Build(scene);
        ServicesScene.Build(scene);
        scene.AddChild("Settings").Add(new SettingsManager());
    });

    /// <summary>A list that gains each event one service records from now on.</summary>
    public static List<JournalEntry> RecordEvents(this TestGame game, string service = "analytics")
    {
        var events = new List<JournalEntry>();
        game.Stage.Services.Journal.Recorded += entry =>
        {
            if (entry.Service == service)
            {
                events.Add(entry);
            }
        };
        return events;
    }

    /// <summary>A list that gains each link opened from now on.</summary>
    public static List<string> RecordLinks(this TestGame game)
    {
        var links = new List<string>();
        game.Stage.App.LinkOpened += link => links.Add(link.AbsoluteUri);
        return links;
    }
}
