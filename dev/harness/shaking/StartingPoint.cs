/*
 * Describes how a Shake run begins. MakeSave builds the save by loading a throwaway game, writing
 * progress, settings and stamina through the game's own managers, and returning its preferences;
 * Scene and Dev are left for the caller to apply at launch.
 */
using PathSystem;
using PrivacySystem;
using StaminaSystem;

namespace Corvanta.Harness;

/// <summary>A player's save, and the way they launch the game.</summary>
/// <param name="Levels">How many levels of the path have stars. With none, the save is empty.</param>
public sealed record StartingPoint(
    int Levels, bool GameOver = false, bool Tired = false, bool Dev = false, string Scene = Scenes.Game)
{
    /// <summary>
    /// Shake picks by seed modulo the count, so seed 9 of 7 entries takes index 2; adding or moving
    /// entries changes what a seed plays.
    /// </summary>
    public static IReadOnlyList<StartingPoint> All { get; } =
    [
        new(Levels: 0),
        new(Levels: 20, GameOver: true),
        new(Levels: 5, Tired: true),
        new(Levels: 14, Dev: true),
        new(Levels: 12, Scene: "map"),
        new(Levels: 37, GameOver: true, Tired: true),
        new(Levels: 0, Dev: true, Scene: "map"),
    ];

    public Preferences MakeSave()
    {
        if (Levels == 0)
        {
            return new();
        }

        using var game = new TestGame().Load();
        (TutorialManager.instance.welcomeMessageSeen, PrivacyManager.instance.consentPromptSeen) = (true, true);
        PrivacyManager.instance.UpdateConsent(true);
        foreach (var (index, node) in PathManager.instance.nodes.Take(Levels).Index())
        {
            // Stars cycle from 1 up to Most, so no chosen level is left without any.
            game.EarnStars(node.resource.id, 1 + index % LevelStars.Most);
        }

        var settings = SettingsUserData.Get();
        settings.gameOverModeOn = GameOver;
        settings.Save();
        StaminaManager.instance.staminaAvailable = Tired ? 3 : StaminaManager.instance.staminaMax;
        return game.Stage.App.Preferences;
    }
}
