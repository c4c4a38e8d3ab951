using ResourceSystem;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta;

/// <summary>Starts one level as soon as the scene runs: a node of the path, or else a level record played as a planet.</summary>
/// <param name="id">Null takes the first planet of the path.</param>
public sealed class LevelLauncher(string? id, DifficultyMode difficulty) : Behavior
{
    private const string PathId = "path.dorariz.with_moons";

    protected override void Start() => ResourceManager.instance.Load<DorarizPathResource>(PathId).Then(Launch).Catch(Fail);

    private Promise Launch(DorarizPathResource path)
    {
        var nodes = path.planets.SelectMany(planet => planet.moons.Append(planet));
        var node = id is null ? path.planets[0] : nodes.FirstOrDefault(node => node.id == id);
        return ResourceManager.instance.Load<LevelResource>(node?.levelDataId ?? id ?? "")
            .Then(level => LevelManager.instance.StartLevel(node ?? AsPlanet(level), level, difficulty, 0));
    }

    private static PathPlanetResource AsPlanet(LevelResource level) => new()
    {
        id = level.id,
        levelDataId = level.id,
        name = level.id,
        color1 = level.planet.colors.primary1,
        color2 = level.planet.colors.primary2,
    };

    private void Fail(Exception error)
    {
        LogE.Error(null, $"Couldn't load level. {error.Message}");
        Stage.App.Quit(1);
    }
}
