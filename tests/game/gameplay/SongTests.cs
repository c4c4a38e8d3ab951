/*
 * Follows a song through its phases: which loops sound, which phase is current, and what the grid,
 * lanes and notes show. Each test alters the records of a TestLevel, starts it, and runs the game
 * forward to chosen beats or phases. Time only moves forward, so samples are taken in rising
 * order. At two beats a second the phases begin at beats 0, 4, 12 and 20, and the last one ends at
 * 28.
 */
using ConductorSystem;
using LoopSystem;
using ResourceSystem;

namespace Corvanta.Tests;

public sealed class SongTests
{
    private readonly TestLevel _level = new();

    /// <summary>
    /// Cuts the five characters of "loop." from each id and sorts the rest without regard to case,
    /// so the result does not depend on the order of the dictionary.
    /// </summary>
    private static string Loops =>
        string.Join(' ', LoopManager.instance.players.Keys.Select(id => id[5..]).Order(StringComparer.OrdinalIgnoreCase));

    [Fact]
    public void Loops_and_transitions_follow_the_audio_clock_and_the_phase_follows_the_beat()
    {
        using var game = _level.Start();
        // At two beats a second, 0.1 s is 0.2 beats. The loops due at beat 4 therefore change at
        // 3.8, between the samples at 3.7 and 3.9, while the phase still waits for beat 4.
        Conductor.instance.audioLatency = 0.1f;
        (double Beat, int Phase, string Loops)[] timeline =
        [
            (1, 0, "pad riser"),
            (3.7, 0, "pad riser"),
            (3.9, 0, "bass Melodies.tune wash"),
            (4.1, 1, "bass Melodies.tune wash"),
            (7.9, 1, "bass Melodies.tune"),
            (8.2, 1, "bass Melodies.tune riser"),
            (12.1, 2, "bass Melodies.tune wash"),
            (20.1, 3, "pad wash"),
            (28.1, 3, "pad"),
        ];

        // The query runs the game as it is enumerated. In each tuple RunToBeat comes before Loops,
        // so the loops are read at the new beat.
        Assert.Equal(timeline,
            timeline.Select(moment => (moment.Beat, game.RunToBeat(moment.Beat).Song.currentPhase, Loops)));
        // The game now stands at beat 28.1, just past the end of the last phase, which stays
        // current and counts one repeat.
        Assert.Equal((1, 1f), (game.Song.repeatCount, game.Song.progressPercent));
    }

    [Fact]
    public void The_loops_stay_on_the_grid_across_phase_changes_however_uneven_the_frames()
    {
        _level.Template.phases[1].blind = true;
        _level.Channels.ForEach(channel => channel.baked = true);
        _level.Overrides.bools["gameplay.freeplayEnabled"] = true;
        // Half a second into the loop is beat 1 of its four, so the tick sounds on beats 1, 5, 9
        // and so on.
        _level.Loop[Mixer.SampleRate / 2] = 0.1f;
        using var game = _level.Start();
        var random = new Random(5);
        game.FrameLength = () => random.Range(0.004f, 0.02f);
        var recording = game.RunToBeat(3).AudioDevice.Record(); // The loops have faded in by now.
        game.RunToBeat(30);

        // The recording starts at beat 3, so the first tick in it is on beat 5. The tolerance of
        // 0.0005 beats is a quarter of a millisecond.
        Assert.Equal(MathE.Range(5, 30, 4), recording.TickBeats(), (a, b) => Math.Abs(a - b) < 0.0005);
    }

    [Fact]
    public void The_loops_still_change_when_a_new_latency_jumps_over_the_end_of_the_phase()
    {
        using var game = _level.Start().RunToBeat(3.5);
        // A latency of 0.4 s is 0.8 beats, which moves the change of loops from beat 4 back to
        // 3.2. The song is already at 3.5, so that moment is skipped rather than reached.
        Conductor.instance.audioLatency = 0.4f;

        Assert.Equal((1, "bass Melodies.tune wash"), (game.RunToBeat(4.2).Song.currentPhase, Loops));
    }

    [Fact]
    public void A_moon_plays_its_one_phase_at_length_and_without_the_melody()
    {
        _level.Node = new PathMoonResource { id = "moon.fixture", filteredPhase = 2 };
        using var game = _level.Start();
        ScriptedPlayer.Join(game);

        game.RunToPhase(1, 0.5f);
        // The opening and the ending remain around the chosen phase, which keeps its layer 2 but
        // lasts 64 beats instead of 8.
        Assert.Equal((3, 2, 64), (game.Song.numPhases, game.Song.currentLayer, game.Song.currentPhaseLengthInBeats));
        Assert.Equal("bass", Loops);
        Assert.Equal(0.5, game.Gameplay.currentDayScale, 0.01);
        Assert.True(game.Gameplay.level.sun.isVisible);
        // Layer 2 has four notes in each four beats (0, 1, 2 and 3.5), hence 64 notes in 64 beats.
        Assert.Equal((1, 64), (game.RunToCompletion().Gameplay.score, game.Gameplay.numNotesHit));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_moon_of_the_first_or_last_phase_is_reported_and_plays_without_it(int phase)
    {
        // Phases 0 and 3 are the opening and the ending, so neither can be picked out as the one
        // to play. The error is logged and just those two phases remain.
        _level.Node = new PathMoonResource { id = "moon.fixture", filteredPhase = phase };
        using var game = _level.Start();

        Assert.Equal(2, game.Song.numPhases);
        Assert.Equal([$"Skipping filter phase (doesn't exist): {phase}"], game.Errors);
    }

    [Fact]
    public void The_grid_keeps_a_window_of_lines_that_marks_the_measures_and_fades_at_night()
    {
        _level.Mix.beatsPerMeasure = 3;
        using var game = _level.Start().RunToBeat(1.1);
        var lines = game.Stage.Find<Grid>()!.lines;

        Assert.Equal(MathE.Range(0.5, 17.5, 0.5), lines.Select(line => line.beat));
        // With three beats to a measure, the highlighted lines are the multiples of 3.
        Assert.Equal([3, 6, 9, 12, 15], lines.Where(line => line.highlighted).Select(line => line.beat));
        Assert.Equal(0.1f, lines[0].alpha);

        game.RunToPhase(1, 0.7f);
        Assert.All(lines, line => Assert.Equal(0, line.alpha));
    }

    [Fact]
    public void The_field_fits_the_view_and_its_lanes_share_it()
    {
        using var game = _level.Start();
        game.Stage.Display.Resize(400, 1000);
        // The new size is taken up in a frame, so one has to pass before the lanes are measured.
        // Two lanes on a width of 400 have their centres at 100 and 300.
        game.Step();

        Assert.Equal(100, game.LaneOnScreen(0).X, 5.0);
        Assert.Equal(300, game.LaneOnScreen(1).X, 5.0);
    }

    [Fact]
    public void Any_lead_of_the_mix_can_be_the_players()
    {
        // The leads are added before Start because the level is turned into JSON when it is
        // loaded.
        _level.Mix.leads.AddRange([TestLevel.Lead(), TestLevel.Lead()]);
        using var game = _level.Start();
        // Sets the same song up again with lead 1 as the player's; only that one may become a
        // GameLead.
        game.Song.Initialize(game.Song.resource, 0, 0, null, playerLeadIndex: 1, isMoon: false);

        Assert.Equal([false, true, false], game.Song.leads.Select(lead => lead is GameLead));
        Assert.Equal(game.Song.leads[1], Assert.Single(game.Song.gameLeads));
    }

    [Theory]
    [InlineData(3.95, 0)] // In both transitions at once.
    [InlineData(10.05, 0)] // In the middle of a miss, with a checkpoint on its way.
    [InlineData(12.2, 0)] // With the checkpoint fading and the sky winding back.
    [InlineData(6, 2)] // With notes in the opening, on both sides of beat 0.
    public void A_level_on_recycled_objects_plays_exactly_as_on_fresh_ones(double abandonedAtBeat, int openingLayer)
    {
        // Layer 2 puts notes into the opening, which has none with layer 0.
        _level.Template.phases[0].layer = openingLayer;
        _level.Overrides.bools["gameplay.blindAllPhases"] = true;
        List<string> fresh;
        // The first game is disposed before the second starts, since both are reached through the
        // same static manager instances.
        using (var first = _level.Start())
        {
            fresh = Trace(first);
        }

        // No scripted player has joined yet, so the notes of the abandoned run go by unplayed. The
        // level is then closed and started again in the same game, where objects from the first
        // run can be reused.
        using var game = _level.Start().RunToBeat(abandonedAtBeat);
        LevelManager.instance.CloseCurrentLevel();
        var level = ResourceManager.instance.Load<LevelResource>(TestLevel.Id).Value;
        LevelManager.instance.StartLevel(_level.Node, level, default, 0);

        Assert.Equal(fresh, Trace(game));
        Assert.Empty(game.Errors);
    }

    /// <summary>What is heard, seen and counted, sampled through the whole song between its events.</summary>
    private static List<string> Trace(TestGame game)
    {
        // The right lane is played only after beat 16, so the trace holds misses and broken
        // streaks as well as hits.
        ScriptedPlayer.Join(game, (lane, beat) => lane == 0 || beat > 16);
        return [.. MathE.Range(0.1, 38, 0.5).Select(beat =>
        {
            var (song, play) = (game.RunToBeat(beat).Song, game.Gameplay);
            // Notes more than a beat and a half past are left out, and the rest are sorted so that
            // the order in which the stage finds them does not matter.
            var notes = game.Stage.FindAll<GameNote>().Where(note => note.beatsRemaining > -1.5)
                .Select(note => $"{note.beat}{note.state}{note.alphaMin > 0}").Order();
            var lanes = game.Lanes.Select(lane => $"{lane.playState}{lane.baseColor}{lane.xOffset}");
            return $"{beat} {song.currentPhase} {Loops} {play.currentPhaseState} {play.tallyInPhase} "
                + $"{play.streak} {play.score} "
                + $"{game.Stage.FindAll<GridLine>().Count()} {game.Stage.FindAll<PhaseCheckpoint>().Count()} "
                + string.Join(' ', lanes.Concat(notes));
        })];
    }
}
