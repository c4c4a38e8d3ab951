using ColorSystem;
using ConductorSystem;
using TemporalSystem;
using ViewportSystem;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta;

/// <summary>Runs one level at a time.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    public delegate void CurrentLevelChanged();

    public delegate void LevelCompleted(string levelId, GameMode gameMode);

    /// <summary>Raised when the open level is closed.</summary>
    public event CurrentLevelChanged? OnCurrentLevelChanged;

    public event LevelCompleted? OnLevelCompleted;

    /// <summary>Whether the level is paused.</summary>
    public bool isFrozen { get; private set; }

    public Level? current { get; private set; }

    public SinglePlayerGameplay? gameplay { get; private set; }

    public SinglePlayerGameSong? gameSong { get; private set; }

    /// <param name="numLivesLeft">The lives that a retry carries over; 0 for all of them.</param>
    /// <exception cref="InvalidDataException">The level's records cannot be played.</exception>
    public void StartLevel(PathPlanetResource planetResource, LevelResource level, DifficultyMode difficultyMode, int numLivesLeft)
    {
        LevelCheck.EnsurePlayable(level);
        CloseCurrentLevel();
        Conductor.instance.Stop();

        var moon = planetResource as PathMoonResource;
        gameSong = Pool.SpawnAndAttach<SinglePlayerGameSong>("Song/SinglePlayerGameSong", GameObject);
        gameSong.Initialize(level.song, 0, 0, moon is null ? null : [moon.filteredPhase], 0, isMoon: moon is not null);
        gameSong.blindnessEnabled = true;

        current = Pool.SpawnAndAttach<Level>("Level/Level", GameObject);
        (current.resource, current.song, current.planetResource) = (level, gameSong, planetResource);

        gameplay = Pool.SpawnAndAttach<SinglePlayerGameplay>("Gameplay/SinglePlayerGameplay", GameObject);
        gameplay.Initialize(current, gameSong, difficultyMode, GameOverMode.Disabled);
        if (numLivesLeft != 0)
        {
            gameplay.InitializeLivesLeft(numLivesLeft);
        }

        (TemporalManager.instance.dayScale, TemporalManager.instance.nightScale) = (0, 0);
        (ColorManager.instance.primaryColor1, ColorManager.instance.primaryColor2) = (planetResource.color1, planetResource.color2);
        ViewportManager.instance.position = Config.Vector3("level.viewport.transform.position", new(0, 1.58f, -4.75f));
        ViewportManager.instance.rotation = Config.Vector3("level.viewport.transform.rotation", new(4.37f, 0, 0));
        Conductor.instance.Restart();
        gameplay.Welcome();
    }

    public void CompleteCurrentLevel()
    {
        if (current is null || gameplay is null)
        {
            LogE.Error(this, "no level open");
            return;
        }

        gameplay.Goodbye();
        OnLevelCompleted?.Invoke(current.planetResource.id, gameplay.gameMode);
    }

    public void FailCurrentLevel() => CloseCurrentLevel();

    public void RetryCurrentLevel(int numLivesLeft)
    {
        if (current is { resource: { } level } && gameplay is not null)
        {
            StartLevel(current.planetResource, level, gameplay.difficultyMode, numLivesLeft);
        }
    }

    public void CloseCurrentLevel()
    {
        if (gameplay is null || current is null || gameSong is null)
        {
            return;
        }

        Pool.Reclaim(gameplay);
        Pool.Reclaim(current);
        (gameplay, current) = (null, null);
        OnCurrentLevelChanged?.Invoke();
        Pool.Reclaim(gameSong);
        gameSong = null;
        ViewportManager.instance.ResetView();
    }
}
