using System.Drawing;
using Corvanta.Composer.Songs;

namespace Corvanta.Composer.Publishing;

/// <summary>Writes the records that tie the levels together: the path, the map and the suggestions.</summary>
internal static class JourneyRecords
{
    /// <summary>
    /// A planet asks for this many of the five stars of each level before it, so middling play opens all.
    /// </summary>
    private const int StarsAskedPerLevel = 2;

    private const int DemoPlanets = 3;

    public static void WriteTo(AssetFolder assets)
    {
        var songs = Journey.Songs;
        assets.WriteRecord("path.dorariz.with_moons", new { planets = songs.Select(PathPlanet) });
        assets.WriteRecord("path.dorariz.demo", new { planets = songs.Take(DemoPlanets).Select(PathPlanet) });
        assets.WriteRecord("map.dorariz", new { galaxies = Journey.Galaxies.Select(MapGalaxy) });
        assets.WriteRecord("map.dorariz.hidden", new { galaxies = new[] { MapGalaxy(Journey.Hidden) } });

        // See every planet first, then come back to master each. The tutorial gives all its stars at once.
        var planets = songs.Select(song => song.Planet).ToArray();
        assets.WriteRecord("navigation.suggestions", new
        {
            suggestions = planets.Select(planet => Suggestion(planet, planet.Tutorial ? "Mastery" : "Casual"))
                .Concat(planets.Where(planet => !planet.Tutorial).Select(planet => Suggestion(planet, "Mastery"))),
        });

        // No release has been withdrawn, so nobody is sent to the download page yet.
        const string downloadPage = "https://example.com/corvanta/download";
        assets.WriteRecord(
            "force_update",
            new { minSupportedVersion = "1.0.0", downloadUrlAndroid = downloadPage, downloadUrlIOS = downloadPage });
    }

    private static string NodeId(Planet planet) => $"planet.{planet.Slug}";

    private static object Suggestion(Planet planet, string gameMode) => new { levelId = NodeId(planet), gameMode };

    private static int StarsToUnlock(Song song) => StarsAskedPerLevel * Journey.Songs
        .TakeWhile(earlier => earlier != song)
        .Sum(earlier => 1 + earlier.Phases.Count(phase => phase.Moon is not null));

    private static object PathPlanet(Song song) => new
    {
        id = NodeId(song.Planet),
        levelDataId = LevelRecords.IdOf(song.Planet),
        name = song.Planet.Name,
        color1 = song.Planet.Sky,
        color2 = song.Planet.Glow,
        difficulty = song.Planet.Difficulty,
        starsToUnlock = StarsToUnlock(song),
        tutorial = song.Planet.Tutorial,
        giant = false,
        moons = song.Phases.Index().Where(phase => phase.Item.Moon is not null).Select((phase, index) => new
        {
            id = $"moon.{song.Planet.Slug}.{index + 1}",
            name = phase.Item.Moon,
            color1 = song.Planet.Sky,

            // Each moon borrows the light of one lane, so that the moons of a planet are kin but not twins.
            color2 = Blend(song.Planet.Glow, song.Planet.Lanes[index % song.Planet.Lanes.Length], 0.3),
            filteredPhase = phase.Index + 1,
        }),
    };

    private static object MapGalaxy(Journey.Galaxy galaxy) => new
    {
        id = $"galaxy.{Slug(galaxy.Name)}",
        name = galaxy.Name,
        color1 = galaxy.Color1,
        color2 = galaxy.Color2,
        solarSystems = galaxy.Systems.Select(system => new
        {
            id = $"system.{Slug(system.Name)}",
            name = system.Name,
            color1 = system.Color1,
            color2 = system.Color2,
            planets = system.Songs.Select(song => new
            {
                id = NodeId(song.Planet),
                name = song.Planet.Name,
                color1 = song.Planet.Sky,
                color2 = song.Planet.Glow,
                difficulty = song.Planet.Difficulty,
                starsToUnlock = StarsToUnlock(song),
                tutorial = song.Planet.Tutorial,
            }),
        }),
    };

    private static string Slug(string name) => name.ToLowerInvariant().Replace(' ', '-');

    private static string Blend(string from, string to, double amount)
    {
        var (a, b) = (ColorTranslator.FromHtml(from), ColorTranslator.FromHtml(to));
        return $"#{Mix(a.R, b.R):X2}{Mix(a.G, b.G):X2}{Mix(a.B, b.B):X2}";

        int Mix(byte x, byte y) => (int)Math.Round(double.Lerp(x, y, amount));
    }
}
