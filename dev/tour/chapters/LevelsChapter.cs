/*
 * Plays real levels with a scripted player and takes pictures at set points of their music. Every
 * planet gets a game of its own, and so do the moon's sunrise and the comparison of qualities.
 * Within a game the moments are reached by running on, so they must be listed in the order in
 * which they occur.
 */
namespace Corvanta.Tour;

/// <summary>Every planet through one phase, a moon's sunrise, the ships' flights, and the three qualities.</summary>
internal sealed class LevelsChapter : Chapter
{
    /// <summary>
    /// Ids without their "planet." prefix, which ShowPhase adds; the bare name starts the picture's
    /// name.
    /// </summary>
    public static readonly string[] Planets =
        ["aubade", "velmira", "tessaly", "marisol", "bellweather", "kestrel", "irimi", "halcyon", "quintara", "vesper"];

    public override void Run(Photographer photographer)
    {
        foreach (var planet in Planets)
        {
            ShowPhase(photographer, planet);
        }

        ShowSunrise(photographer);
        ShowQualities(photographer);
    }

    private static void ShowPhase(Photographer photographer, string planet)
    {
        using var game = Play(photographer, $"planet.{planet}");
        foreach (var (name, progress) in new[] { ("start", 0.08f), ("middle", 0.52f), ("end", 0.86f), ("night", 0.94f) })
        {
            game.RunToPhase(1, progress);
            photographer.Shoot($"{planet}-{name}");
        }
    }

    private static void ShowSunrise(Photographer photographer)
    {
        using var game = Play(photographer, "moon.marisol.1");
        // The fly-in is timed in seconds from the start of the level, before the first jump to a
        // phase.
        game.Run(2.1);
        photographer.Shoot("moon-fly-in");
        foreach (var (name, progress) in new[] { ("dawn", 0.13f), ("sunrise", 0.35f), ("day", 0.85f) })
        {
            game.RunToPhase(1, progress);
            photographer.Shoot($"moon-{name}");
        }

        // Both pictures are timed from completion: the explosion after 0.4 seconds and the fly-out
        // after 0.95.
        game.RunToCompletion().Run(0.4);
        photographer.Shoot("moon-explosion");
        game.Run(0.55);
        photographer.Shoot("moon-fly-out");
    }

    private static void ShowQualities(Photographer photographer)
    {
        using var game = Play(photographer, "planet.kestrel");
        var start = game.RunToPhase(1).Song.currentPhaseStartBeat;
        for (var quality = 1; quality <= 3; quality++)
        {
            SettingsManager.instance.graphicsQuality = quality;
            // Each quality gets its own four beats to settle in: the pictures fall 4.2, 8.2 and
            // 12.2 beats after the phase starts, at the same point just past a beat.
            game.RunToBeat(start + 4 * quality + 0.2);
            photographer.Shoot($"quality-{quality}");
        }

        game.RunToPhase(2).Run(0.5);
        photographer.Shoot("quality-3-explosion");
    }

    /// <summary>
    /// The caller owns the game and must dispose of it. The player joins before any beat is run, so
    /// that the level is played from its start.
    /// </summary>
    private static TestGame Play(Photographer photographer, string id)
    {
        var game = photographer.NewGame().StartLevel(id);
        ScriptedPlayer.Join(game);
        return game;
    }
}
