/*
 * Feeds key presses, touches and raw trigger events into a running level and checks what comes of
 * them: the verdict on a note, the tally, the sound, and the movement and colour of lane and ship.
 * A test shapes _level first, then starts it, runs to a beat and acts there. Key Z plays lane 0
 * and Key X lane 1, and the notes begin with phase 1 at beat 4. Where it matters only whether a
 * tap arrived, CountTaps listens to the lanes.
 */
using AudioSystem;
using ConfigSystem;
using InputSystem;
using static Corvanta.GameNote;

namespace Corvanta.Tests;

/// <summary>From a key or a finger to the verdict on a note.</summary>
public sealed class JudgementTests
{
    private readonly TestLevel _level = new();

    [Theory]
    [InlineData(-1.1, PlayedQuality.Unplayed, State.UnplayedArriving)]
    [InlineData(-0.9, PlayedQuality.Early, State.PlayedArriving)]
    [InlineData(-0.1, PlayedQuality.Perfect, State.PlayedArriving)]
    [InlineData(+0.1, PlayedQuality.Perfect, State.PlayedPassed)]
    [InlineData(+0.9, PlayedQuality.Late, State.PlayedPassed)]
    [InlineData(+1.1, PlayedQuality.Unplayed, State.UnplayedPassed)]
    public void A_tap_is_judged_by_its_distance_from_the_beat(double beatsLate, PlayedQuality quality, State state)
    {
        // At 0.9 beats from the note a tap still plays it, while at 1.1 it leaves the note
        // unplayed and counts as an extra hit instead.
        using var game = _level.Start().RunToBeat(8 + beatsLate).Press(Key.Z);
        var note = game.Lanes[0].notes.Cast<GameNote>().Single(note => note.beat == 8);

        Assert.Equal((quality, state), (note.playedQuality, note.state));
        Assert.Equal(quality == PlayedQuality.Unplayed ? 1 : 0, game.Gameplay.tallyInPhase.extraHits);
    }

    [Fact]
    public void A_tap_plays_only_the_earlier_of_two_notes_and_two_keys_in_a_frame_both_count()
    {
        // Two steps a beat put notes at 4 and 4.5 in both lanes. The tap at 4.4 is nearer to 4.5,
        // yet it plays the note at 4, so 4.5 is what each lane still waits for.
        _level.Channels[0].sequence = _level.Channels[1].sequence = [1, 1, 0, 0, 0, 0, 0, 0];
        using var game = _level.Start().RunToBeat(4.4).Press(Key.Z, Key.X);

        Assert.Equal(2, game.Gameplay.tallyInPhase.hit);
        Assert.All(game.Lanes, lane => Assert.Equal(4.5, lane.NextPlayableGameNoteInReactionWindow()?.beat));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(4.5)]
    [InlineData(5.25)]
    public void A_note_dropped_in_a_run_of_sixteenths_costs_one_miss_and_nothing_more(double dropped)
    {
        // Four steps a beat put the six notes at 4, 4.25 and so on to 5.25, all in lane 0. The
        // taps that follow come within reach of the dropped note, so five perfect hits show that
        // none of them slid back onto it.
        _level.Mix.leads[0].notesPerBeat = 4;
        (_level.Channels[0].sequence, _level.Channels[1].sequence) = ([1, 1, 1, 1, 1, 1, .. new int[10]], [0]);
        using var game = _level.Start();
        ScriptedPlayer.Join(game, (_, beat) => beat != dropped);

        Assert.Equal(new(encountered: 6, hit: 5, hitPerfect: 5, missed: 1), game.RunToBeat(7).Gameplay.tallyInPhase);
    }

    [Fact]
    public void A_tap_in_the_frame_in_which_a_phase_begins_counts_for_that_phase()
    {
        // The press is handled in the frame that carries the song past beat 4, so the hit must
        // land in the new phase's tally and not in the old one's.
        using var game = _level.Start().RunToBeat(3.99).Press(Key.Z);

        Assert.Equal(NoteTally.Hit, game.Gameplay.tallyInPhase);
    }

    [Theory]
    [InlineData(1, true, "Master/Samples", GameChannel.PlayState.Freeplay, 0)]
    [InlineData(6.5, true, "Master/Samples/Mistakes", GameChannel.PlayState.Unsuccessful, 1)]
    [InlineData(6.5, false, "Master/Samples", GameChannel.PlayState.Successful, 0)]
    public void A_tap_with_no_note_is_a_mistake_only_when_it_is_judged_and_punished(
        double beat, bool punished, string group, GameChannel.PlayState state, int extraHits)
    {
        _level.Overrides.bools["channel.extraHitsPunished"] = punished;
        using var game = _level.Start();
        ScriptedPlayer.Join(game);
        game.RunToBeat(beat).Press(Key.Z);

        // The tap's sound is the one player that does not loop, so Single also fails if another
        // one-shot sound is playing.
        Assert.Equal(group, AudioManager.instance.players.Single(player => !player.loop).audioGroup);
        Assert.Equal((state, extraHits), (game.Lanes[0].playState, game.Gameplay.tallyInPhase.extraHits));
    }

    [Fact]
    public void A_touch_plays_the_lane_under_it_once_unless_touch_is_off()
    {
        using var game = _level.Start().RunToBeat(1);
        var taps = CountTaps(game);
        // The finger counts for lane 1, where it lands, and not for lane 0, where it slides. Of
        // the two clicks after it, the one 150 pixels off the lane's point still plays lane 0, and
        // the other plays nothing.
        game.TouchDown(1, game.LaneOnScreen(1)).TouchMove(1, game.LaneOnScreen(0)).TouchUp(1);
        game.Click(game.LaneOnScreen(0) - new Vector2(0, 150)).Click(new(5, 200));
        Assert.Equal([1, 1], taps);

        ConfigManager.instance.AddOverrides(new() { bools = { ["touchInput.disableTouch"] = true } });
        game.Click(game.LaneOnScreen(0)).Press(Key.X);
        Assert.Equal([1, 2], taps);
    }

    [Fact]
    public void A_touch_on_the_interface_does_not_reach_the_lane_behind_it()
    {
        using var game = _level.Start().RunToBeat(1);
        var taps = CountTaps(game);
        game.Stage.Load("Cover", root =>
            root.ScreenCanvas(DrawLayer.Windows).Image(Color.Black).Stretch().BlocksPointer = true);
        game.Step();
        game.Click(game.LaneOnScreen(0));

        Assert.Equal([0, 0], taps);
    }

    [Fact]
    public void Triggers_for_lanes_that_do_not_exist_or_in_a_pause_or_after_the_goodbye_do_nothing()
    {
        using var game = _level.Start().RunToBeat(1);
        var taps = CountTaps(game);
        // One lead and two channels exist, so each pair lies one step outside at one end.
        foreach (var (lead, channel) in new[] { (-1, 0), (1, 0), (0, -1), (0, 2) })
        {
            InputEventStream.instance.Raise(new ChannelTriggerInputEvent(lead, channel), this);
        }

        // Called directly, the lead logs its refusal; the single entry expected below shows that
        // the raised events were dropped without that message.
        game.Song.PlayerLead().TriggerChannel(-1, 1);
        game.Press(Key.Escape).Press(Key.Z);
        LevelManager.instance.ResumeLevel();
        game.RunToCompletion().Press(Key.Z);

        Assert.Equal([0, 0], taps);
        Assert.Single(game.LogEntries, entry => entry.Text == "Channel -1 can't be triggered because it doesn't exist.");
    }

    [Fact]
    public void A_lane_is_back_in_its_place_after_any_number_of_overlapping_shakes()
    {
        using var game = _level.Start().RunToBeat(1);
        var lane = game.Lanes[0];
        for (var shake = 0; shake < 10; shake++)
        {
            lane.ChangeToSuccessfulPlay();
            lane.ChangeToUnsuccessfulPlay();
            game.Run(0.05);
            Assert.NotEqual(lane.xOffset, lane.Transform.Position.X);
        }

        game.Run(0.6);
        // Two lanes share the width, so lane 0 is centred a quarter of it left of the middle.
        // There is no tolerance here, so any remainder of the ten shakes would show.
        Assert.Equal(-game.Song.size.X / 4, lane.Transform.Position.X);
        Assert.Equal(lane.xOffset, lane.ship.position.X, 0.01);
    }

    [Fact]
    public void Notes_and_ship_darken_after_a_miss_and_recover_with_a_hit_when_colours_may_change()
    {
        _level.Overrides.bools["channel.notesColorChange"] = true;
        using var game = _level.Start().RunToBeat(7);
        var lane = game.Lanes[0];
        Assert.Equal(0.3f, ((GameNote)lane.notes[^1]).currentColor.R, 0.001);

        game.RunToBeat(8).Press(Key.Z).Run(0.6);
        Assert.Equal((Color.Red, Color.Red), (((GameNote)lane.notes[^1]).currentColor, lane.ship.color));
    }

    [Fact]
    public void A_ship_hops_less_when_the_next_note_is_near()
    {
        // After the hit, the next note is one beat away in the first sequence but four beats away
        // in the second, where eight half-beat steps pass before the pattern repeats.
        Assert.Equal(0.406, Hop([1, 0, 1, 0, 0, 0, 0, 0]) / Hop([1, 0, 0, 0, 0, 0, 0, 0]), 0.05);

        float Hop(List<int> sequence)
        {
            _level.Channels[0].sequence = sequence;
            // Three measures move the start of phase 1, and with it the first note, to beat 12,
            // just after the press at 11.96.
            _level.Template.phases[0].lengthInMeasures = 3;
            using var game = _level.Start().RunToBeat(11.96).Press(Key.Z);
            game.Run(0.04);
            return game.Lanes[0].ship.velocity.Y;
        }
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(7, 1, 0)]
    [InlineData(10, 0, 0)]
    public void The_level_of_detail_takes_away_the_ripple_and_then_the_explosion(float lod, int explosions, int ripples)
    {
        _level.Overrides.floats["general.lod"] = lod;
        using var game = _level.Start().RunToBeat(4).Press(Key.Z);

        Assert.Equal(explosions, game.Stage.FindAll<GameNoteExplosion>().Count());
        Assert.Equal(ripples, game.Stage.FindAll<NoteRipple>().Count());
    }

    private static int[] CountTaps(TestGame game)
    {
        var taps = new int[game.Lanes.Count];
        foreach (var (index, lane) in game.Lanes.Index())
        {
            // The array is shared with the caller, so its counts go on rising after this method
            // returns.
            lane.OnTriggered += _ => taps[index]++;
        }

        return taps;
    }
}
