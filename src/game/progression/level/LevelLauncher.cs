using PathSystem;
using ResourceSystem;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta;

/// <summary>Starts one level at once: a node of the path, or else a level record played as a planet.</summary>
/// <param name="id">Null takes the first planet of the path.</param>
public sealed class LevelLauncher(string? id, DifficultyMode difficulty) : Behavior
{
    protected override void Start()
    {
        var path = PathManager.instance;
        var planet = ((id is null ? path.GetNode(0) : path.GetNode(id)) as PathPlanetNode)?.planetResource;
        ResourceManager.instance.Load<LevelResource>(planet?.levelDataId ?? id ?? "")
            .Then(level => LevelManager.instance.InitLevel(planet ?? AsPlanet(level), level, difficulty))
            .Catch(Fail);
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
