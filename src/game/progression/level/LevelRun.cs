/*
 * Spawns the song, the level and the gameplay for one play under a parent object and ties them
 * together. The song comes first because the level is handed a reference to it. The caller
 * initialises the gameplay, and must stop using all three objects once Close has returned them to
 * the pool. AnalyticsParameters reads the state of the play at the moment of the call.
 */
using AnalyticsSystem;
using ConductorSystem;
using PathSystem;

namespace Corvanta;

/// <summary>The pooled objects that make up one play of a level, taken together and given back together.</summary>
internal sealed class LevelRun
{
    public LevelRun(GameObject parent, PathPlanetResource planet, LevelResource resource)
    {
        (this.planet, this.resource) = (planet, resource);

        // Null for a planet that is not a moon. The song then gets null in place of the
        // one-element list with the moon's filteredPhase.
        var moon = planet as PathMoonResource;
        song = Pool.SpawnAndAttach<SinglePlayerGameSong>("Song/SinglePlayerGameSong", parent);
        song.Initialize(resource.song, 0, 0, moon is null ? null : [moon.filteredPhase], 0, isMoon: moon is not null);
        song.blindnessEnabled = true;

        level = Pool.SpawnAndAttach<Level>("Level/Level", parent);
        (level.resource, level.song, level.planetResource) = (resource, song, planet);
        // Only spawned here; LevelManager.StartLevel initialises it, as the difficulty and
        // game-over mode are not known to the run.
        gameplay = Pool.SpawnAndAttach<SinglePlayerGameplay>("Gameplay/SinglePlayerGameplay", parent);
    }

    public PathPlanetResource planet { get; }

    public LevelResource resource { get; }

    public SinglePlayerGameSong song { get; }

    public Level level { get; }

    public SinglePlayerGameplay gameplay { get; }

    private static PoolManager Pool => PoolManager.instance;

    /// <summary>
    /// Returns the objects in the reverse of the order in which they were spawned.
    /// </summary>
    public void Close()
    {
        Pool.Reclaim(gameplay);
        Pool.Reclaim(level);
        Pool.Reclaim(song);
    }

    /// <summary>What goes with every analytics event of a level.</summary>
    public List<Parameter> AnalyticsParameters(float frameRate)
    {
        var record = LevelUserData.Get(planet.id);
        List<Parameter> parameters =
        [
            new("level_id", planet.id),
            new("level_dorariz_index", PathManager.instance.GetIndexOfNode(planet.id)),
            new("level_name", planet.name),
            new("gameplay_mode", $"{gameplay.difficultyMode}"),
            new("gameover_mode", $"{gameplay.gameOverMode}"),
            new("song_progressPercent", song.progressPercent),
            new("gameplay_score", gameplay.score),
            new("audio_latency_setting", Math.Round(Conductor.instance.audioLatency, 3)),
            new("level_plays", record.plays),
            new("level_plays_in_easy", record.playsInEasy),
            new("level_plays_in_medium", record.playsInMedium),
            new("level_plays_in_hard", record.playsInHard),
            new("total_stars_earned", InventoryManager.instance.starsEarned),
            new("framerate", frameRate),
        ];
        // Without the game-over mode the parameter is absent, which keeps such plays apart from
        // those with 0 lives left.
        if (gameplay.gameOverMode == SinglePlayerGameplay.GameOverMode.Enabled)
        {
            parameters.Add(new("gameplay_livesRemaining", gameplay.numLivesLeft));
        }

        return parameters;
    }
}
