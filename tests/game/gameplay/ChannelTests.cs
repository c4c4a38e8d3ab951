/*
 * Starts a configurable test level and checks which notes its lanes hold and how they are heard,
 * felt and drawn. Tests change the template, mix, channels or overrides before calling Start, then
 * move the game to a beat and inspect it. NoteBeats reads a lane's current notes, while the sound
 * tests record the audio device and compare ticks or peaks. A recording covers only what plays
 * after it was begun, so it is started ahead of the beats of interest.
 */
using AudioSystem;
using ConductorSystem;

namespace Corvanta.Tests;

/// <summary>How a lane lays out its notes and sounds them.</summary>
public sealed class ChannelTests
{
    private readonly TestLevel _level = new();

    /// <summary>
    /// At beat 3 the lane holds a note every four beats. By beat 9 the note at 4 is gone, 8
    /// remains, and after 12 the new phase places notes two beats apart.
    /// </summary>
    [Fact]
    public void An_announced_phase_replaces_the_notes_from_its_first_beat_on()
    {
        using var game = _level.Start();
        Assert.Equal([4, 8, 12, 16], NoteBeats(game.RunToBeat(3).Lanes[0]));
        Assert.Equal([8, 12, 14, 16, 18, 20, 22, 24], NoteBeats(game.RunToBeat(9).Lanes[0]));
    }

    /// <summary>
    /// Beat 8 belongs to the phase before; of the changed phase only the note at 12 remains.
    /// </summary>
    [Fact]
    public void A_phase_of_the_ending_layer_keeps_only_the_downbeat()
    {
        _level.Template.phases[2].layer = -1;
        using var game = _level.Start().RunToBeat(9);

        Assert.Equal([8, 12], NoteBeats(game.Lanes[0]));
    }

    /// <summary>
    /// With three steps a beat and a hit on the first of them, the notes must fall on whole beats.
    /// Rounding absorbs the error of adding thirds.
    /// </summary>
    [Fact]
    public void Triplets_keep_their_steps_on_both_sides_of_a_section_announced_far_ahead()
    {
        (_level.Template.phases[0].lengthInMeasures, _level.Template.phases[0].layer) = (8, 1);
        (_level.Mix.leads[0].notesPerBeat, _level.Channels[0].sequence) = (3, [1, 0, 0]);
        using var game = _level.Start().RunToBeat(20.5);

        Assert.Equal(MathE.Range(19, 37, 1), NoteBeats(game.Lanes[0]).Select(beat => Math.Round(beat, 4)));
    }

    /// <summary>
    /// The unbaked lane gives 4 and 8, and the baked one adds nothing. The same beats are expected
    /// at both frame rates, so a note's place in the audio must not depend on the frame that starts
    /// it.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void Every_note_of_every_lead_sounds_on_its_own_sample_unless_it_is_baked(int framesPerSecond)
    {
        _level.Channels[1].baked = true;
        // At four steps a beat, the sixth of eight steps lies 1.25 beats in and repeats every two
        // beats: 5.25, 7.25 and 9.25.
        var shaker = TestLevel.Channel(0, 0, 0, 0, 0, 1, 0, 0);
        _level.Mix.leads.Add(new() { notesPerBeat = 4, numChannels = 1, sections = [new() { channels = [shaker] }] });
        _level.Overrides.bools["gameplay.freeplayEnabled"] = true;
        using var game = _level.Start();
        game.FrameLength = () => 1.0 / framesPerSecond;
        var recording = game.AudioDevice.Record();
        game.RunToBeat(10.5);

        Assert.Equal([4, 5.25, 7.25, 8, 9.25], recording.TickBeats(), (a, b) => Math.Abs(a - b) < 0.0005);
    }

    /// <summary>
    /// Nothing is pressed for beat 4, so that note sounds in full and the next one is muffled,
    /// though not silent. The presses come after the second measurement and before the third; since
    /// PeakAround moves the game forward, the order of calls matters.
    /// </summary>
    [Fact]
    public void A_miss_muffles_its_lane_until_the_next_hit()
    {
        _level.Channels[1].sequence = [0];
        // A sine with a period of four samples, faded in and out, is high enough in pitch for
        // muffling to lower its peak clearly.
        var whistle = Enumerable.Range(0, 2400).Select(i => MathF.Sin(i * MathF.Tau / 4) * MathF.Sin(i * MathF.PI / 2400));
        _level.Sample = [.. whistle.Select(sample => 0.2f * sample)];
        using var game = _level.Start();

        var missed = PeakAround(4);
        var afterMiss = PeakAround(8);
        game.Press(Key.Z).RunToBeat(11.5).Press(Key.Z);
        var afterHit = PeakAround(12);

        Assert.InRange(afterMiss / missed, 0.01, 0.25);
        Assert.Equal(missed, afterHit, 0.02);

        float PeakAround(double beat)
        {
            var recording = game.RunToBeat(beat - 0.2).AudioDevice.Record();
            game.RunToBeat(beat + 0.4);
            return recording.Peak;
        }
    }

    /// <summary>
    /// A smaller latency moves the note's start later, past the current beat, so it could come due
    /// again. The sample lasts a whole second so that a duplicate would still be playing when the
    /// players are counted.
    /// </summary>
    [Fact]
    public void A_note_sounds_once_although_the_latency_shrinks_under_it()
    {
        _level.Sample = new float[Mixer.SampleRate];
        using var game = _level.Start();
        Conductor.instance.audioLatency = 0.2f;
        game.RunToBeat(3.61);
        Conductor.instance.audioLatency = 0.185f;
        game.Step();

        Assert.Single(AudioManager.instance.players, player => player.audioGroup == "Master/Samples");
    }

    /// <summary>
    /// Vibrations come ahead of the beat, which the added 0.3 makes up for. The one at 5 is not
    /// from lane 0, whose notes are at 4 and 8: the unplayed lane is felt until its first miss.
    /// </summary>
    [Fact]
    public void Notes_are_felt_only_in_lanes_that_are_played_well()
    {
        using var game = _level.Start();
        ScriptedPlayer.Join(game, (lane, _) => lane == 0);
        List<double> felt = [];
        game.Stage.Haptics.Played += _ => felt.Add(Math.Round(game.Beat + 0.3, 1));
        game.RunToBeat(11);

        Assert.Equal([4, 5, 8], felt);
    }

    /// <summary>
    /// A trace placed at beat 1 has moved back 1.5 beats at 2.4 units a beat by beat 2.5, and is
    /// removed by 3.1.
    /// </summary>
    [Fact]
    public void A_hit_trace_rides_its_lane_until_the_window_leaves_it_behind()
    {
        using var game = _level.Start();
        game.Lanes[0].GameObject.Get<GameChannelHitTraces>().Add(1, Color.White);

        Assert.Equal(-1.5 * 2.4, game.RunToBeat(2.5).Stage.FindAll<HitTrace>().Single().Transform.Position.Z, 0.01);
        Assert.Empty(game.RunToBeat(3.1).Stage.FindAll<HitTrace>());
    }

    [Fact]
    public void A_frame_in_which_no_note_comes_or_goes_allocates_nothing()
    {
        (_level.Template.phases[1].blind, _level.Template.phases[1].lengthInMeasures) = (true, 8);
        using var game = _level.Start().RunToPhase(1, 0.35f, pass: 1);
        var frame = new DrawList();

        var bytes = Enumerable.Range(0, 30).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            game.Stage.Draw(frame);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        // The middle of the sorted counts is zero only if at least 16 of the 30 frames allocated
        // nothing, which tolerates stray frames such as those in which the reused draw list grows.
        Assert.Equal(0, bytes.Order().ElementAt(15));
    }

    private static IEnumerable<double> NoteBeats(Channel channel) => channel.notes.Select(note => note.beat);
}
