using ConductorSystem;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta.Harness;

/// <summary>Starts a level and runs it on to a moment of its song.</summary>
public static class LevelDriving
{
    /// <summary>Longer than any level, in seconds.</summary>
    private const double LongestLevel = 1200;

    extension(TestGame game)
    {
        public SinglePlayerGameplay Gameplay => LevelManager.instance.gameplay ?? throw NoLevel();

        public SinglePlayerGameSong Song => LevelManager.instance.gameSong ?? throw NoLevel();

        public IReadOnlyList<GameChannel> Lanes => game.Song.PlayerLead().gameChannels;

        public double Beat => Conductor.instance.beat;

        /// <summary>Loads the "level" scene and runs until the song has begun.</summary>
        /// <param name="id">A node of the path or a level record.</param>
        public TestGame StartLevel(string id, DifficultyMode difficulty = DifficultyMode.Easy)
        {
            game.Load("level", new(id, difficulty.ToString()));
            game.RunUntil(() => LevelManager.instance.gameplay is not null);
            return game;
        }

        /// <summary>Runs until the clock stands on a beat, cutting the last frame short to land there.</summary>
        public TestGame RunToBeat(double beat)
        {
            const double tolerance = 1e-4;
            game.RunUntil(() => SecondsLeft() <= 2 * game.FrameLength(), LongestLevel);
            game.Step(Math.Max(SecondsLeft() + tolerance, 0));
            return game;

            double SecondsLeft() => (beat - game.Beat) / Conductor.instance.tempo;
        }

        /// <summary>Runs until a pass of a phase is so far along.</summary>
        /// <param name="pass">0 for the first time through; 1 for the repeat, in which a blind phase is tested.</param>
        public TestGame RunToPhase(int phase, float progress = 0, int pass = 0)
        {
            var song = game.Song;
            game.RunUntil(() => (song.currentPhase, song.repeatCount) == (phase, pass), LongestLevel);
            var beat = song.currentPhaseStartBeat + progress * song.currentPhaseLengthInBeats;
            return progress > 0 ? game.RunToBeat(beat) : game;
        }

        /// <summary>Runs until the song enters its last phase, which completes the level.</summary>
        public TestGame RunToCompletion() => game.RunToPhase(game.Song.lastPhase);

        /// <summary>The pixel of a lane's place on the hit line.</summary>
        public Vector2 LaneOnScreen(int lane) =>
            Camera.Main.WorldToScreenPoint(new(game.Lanes[lane].xOffset, 0, 0)).AsVector2();
    }

    private static InvalidOperationException NoLevel() => new("No level is open.");
}
