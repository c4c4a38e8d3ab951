/*
 * Checks the data behind the map: how galaxies add up their planets, how map records are written
 * and read, and which level the navigation suggests next. Some tests read a small galaxy from JSON
 * without putting it on the map, and others use the map that the game has opened. EarnStars
 * changes the player's stars, on which locks, sums and suggestions depend, so the order of those
 * calls matters within a test.
 */
using UserInterface;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta.Tests;

public sealed class MapRecordTests : IDisposable
{
    /// <summary>
    /// The first solar system has no planets, so sums must cope with an empty one. The planet with
    /// the lowest star requirement, b, is deliberately not the first in the list.
    /// </summary>
    private const string Galaxy = """
        { "id": "g", "name": "G", "color1": "#336699", "color2": "#FF000080", "solarSystems": [
            { "id": "empty" },
            { "id": "s", "planets": [
                { "id": "a", "starsToUnlock": 30, "difficulty": 7, "tutorial": true },
                { "id": "b", "starsToUnlock": 10 },
                { "id": "c", "starsToUnlock": 40 } ] } ] }
        """;

    private readonly TestGame _game = new TestGame().OpenMap();

    private static NavigationManager Navigation => NavigationManager.instance;

    /// <summary>
    /// With no suggestion, both halves of the pair are null.
    /// </summary>
    private static (string?, GameMode?) Suggested =>
        Navigation.GetCurrentSuggestion() is { } suggestion ? (suggestion.levelId, suggestion.gameMode) : default;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_galaxy_sums_its_planets_and_opens_with_the_first_of_them()
    {
        var galaxy = Read(Galaxy);
        _game.EarnStars("a", 5);
        _game.EarnStars("c", 4);
        // The galaxy opens with b, which needs 10 stars: 10 - 9 leaves 1 to earn. Three planets of
        // 5 stars each make 15 earnable.
        Assert.Equal((true, 1, 9, 15), Progress(galaxy));
        // EarnStars sets the planet's stars and does not add to them: c goes from 4 to 5, which
        // makes the sum 10 and opens the galaxy.
        _game.EarnStars("c", 5);
        Assert.Equal((false, 0, 10, 15), Progress(galaxy));
    }

    [Fact]
    public void A_galaxy_without_planets_stays_locked_with_an_empty_meter()
    {
        var node = DorarizMapManager.instance.CreateGalaxy(Read("""{ "id": "void" }"""));
        // The node has to hang in the map's tree, and some frames have to pass, before its overlay
        // can be looked up.
        MapSystem.MapManager.instance.rootNode.AddChild(node);
        _game.Run(0.1);

        var overlay = _game.Stage.FindAll<CelestialMapNodeOverlay>().Single(overlay => overlay.node == node);
        Assert.Equal((true, 0, 0, 0), Progress(Assert.IsType<MapGalaxyResource>(node.resource)));
        // Dividing 0 earned by 0 earnable would give NaN, so the meter must show a plain 0.
        Assert.Equal(0, overlay.GameObject.FindInChildren<Meters.Meter>().Single().percentage);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_written_record_reads_back()
    {
        // The galaxy goes from JSON to a resource, back to data and JSON, and is read once more,
        // so a field lost on either way shows up below.
        var copy = Read(((MapGalaxyData)Read(Galaxy).Serialize()).ToJson());
        var planet = copy.solarSystems[1].planets[0];
        // The last two digits of color2 are its alpha: hexadecimal 80 is 128 of 255.
        Assert.Equal(("G", Color.Hex(0x336699), 128 / 255f), (copy.name, copy.color1, copy.color2.A));
        Assert.Equal(("a", 30, 7, true), (planet.id, planet.starsToUnlock, planet.difficulty, planet.tutorial));
    }

    [Fact]
    public void A_map_that_cannot_be_loaded_is_logged_and_adds_nothing()
    {
        var map = DorarizMapManager.instance;
        map.LoadLevels("map.absent");
        // The load reports its failure later, so the game has to settle before the errors are
        // read.
        _game.Settle();
        Assert.Contains(_game.Errors, error => error.StartsWith("Could not load Rureduv map data from map.absent."));
        Assert.Null(map.GetPlanetById("a"));
        Assert.Equal(-1, map.GetIndexOfPlanet(Read(Galaxy).solarSystems[1].planets[0]));
        // The failed load must also leave the planets already on the map, and their order, as they
        // were.
        Assert.Equal(5, map.GetIndexOfPlanet(Assert.IsType<MapPlanetResource>(map.GetPlanetById("planet.kestrel")?.resource)));
    }

    [Fact]
    public void Suggestions_skip_what_is_done_or_locked_and_start_again_at_the_end()
    {
        Assert.Equal(("planet.aubade", GameMode.Mastery), Suggested);
        _game.EarnStars("planet.aubade", 5);
        // Five stars finish Aubade's mastery, which moves the suggestion to a first visit
        // elsewhere.
        Assert.Equal(("planet.velmira", GameMode.Casual), Suggested);

        // Tessaly is open at 8 stars, and Marisol not before 14.
        _game.EarnStars("planet.velmira", 3);
        _game.EarnStars("planet.tessaly", 3);
        // The total is 5 + 3 + 3 = 11, too few for Marisol. Three stars are enough for the casual
        // visits to Velmira and Tessaly, so Velmira's mastery comes up.
        Assert.Equal(("planet.velmira", GameMode.Mastery), Suggested);
        _game.EarnStars("planet.velmira", 5);
        _game.EarnStars("planet.tessaly", 5);
        // Now 5 + 5 + 5 = 15 stars pass the 14 that Marisol needs.
        Assert.Equal(("planet.marisol", GameMode.Casual), Suggested);
        Assert.Equal(3, NavigationUserData.Get().currentSuggestionIndex);
    }

    /// <summary>
    /// A new player is suggested Aubade in Mastery at index 0, so just the first row moves the
    /// index to 1. The others differ in mode or in level.
    /// </summary>
    [Theory]
    [InlineData("planet.aubade", GameMode.Mastery, 1)]
    [InlineData("planet.aubade", GameMode.Casual, 0)]
    [InlineData("planet.velmira", GameMode.Mastery, 0)]
    public void Only_the_suggested_level_in_the_suggested_mode_moves_the_suggestion_on(string level, GameMode mode, int index)
    {
        Navigation.OnLevelCompleted(level, mode);
        Assert.Equal(index, NavigationUserData.Get().currentSuggestionIndex);
    }

    [Fact]
    public void With_nothing_left_to_suggest_there_is_no_panel()
    {
        foreach (var planet in _game.Stage.FindAll<PlanetMapNode>().ToList())
        {
            _game.EarnStars(planet.id, 5);
        }

        Navigation.Show(UIBlock.State.Expanded);
        _game.Run(1.5);
        // An index of -1 stands for no suggestion, and asking for the panel then logs an error
        // without creating one.
        Assert.Equal(-1, Navigation.currentSuggestionIndex);
        Assert.Null(_game.Stage.Find<NavigationUIBlock>());
        Assert.Equal(["No suggestion was found when trying to update the current suggestion."], _game.Errors);
    }

    /// <summary>
    /// Null means that Aubade has no stars stored at all, which is a different case from a low
    /// count. With 5 stars the suggestion passes to Velmira, and the panel can be closed.
    /// </summary>
    [Theory]
    [InlineData(null, "Aubade", "Discover new planet!", "")]
    [InlineData(2, "Aubade", "Visit at Night!", "")]
    [InlineData(5, "Velmira", "Earn more stars", "tap outside to explore")]
    public void The_panel_says_why_to_go_and_cannot_be_put_away_in_the_tutorial(
        int? stars, string name, string reason, string hint)
    {
        // Velmira gets a star beforehand, so the last row asks for more stars there and does not
        // call it a new planet.
        _game.EarnStars("planet.velmira", 1);
        if (stars is not null)
        {
            _game.EarnStars("planet.aubade", stars.Value);
        }

        Navigation.Show(UIBlock.State.Expanded);
        _game.Run(1.5);
        var panel = _game.Stage.FindAll<NavigationUIBlock>().Single();
        Assert.Superset(
            new HashSet<string> { name, reason, hint },
            panel.GameObject.FindInChildren<Label>().Select(label => label.Text).ToHashSet());

        // This point lies outside the panel. A click there collapses it just in the row that
        // promises so in its hint.
        _game.Click(new(60, 360)).Run(1);
        Assert.Equal(hint == "" ? UIBlock.State.Expanded : UIBlock.State.Collapsed, panel.state);
    }

    private static (bool Locked, int ToUnlock, int Earned, int Earnable) Progress(MapNodeResource node) =>
        (node.GetLocked(), node.GetStarsToUnlock(), node.GetStarsEarned(), node.GetStarsEarnable());

    /// <summary>
    /// The type check also fails the test when the JSON yields null, before the resource is filled.
    /// </summary>
    private static MapGalaxyResource Read(string json)
    {
        var galaxy = new MapGalaxyResource();
        galaxy.Deserialize(Assert.IsType<MapGalaxyData>(json.FromJson<MapGalaxyData>()));
        return galaxy;
    }
}
