/*
 * Plays loops against the conductor's clock and checks when they start and stop, where in the clip
 * they sound and which audio players they hold. The constructor sets the tempo, starts the clock
 * and turns the start and stop events into texts in _events, stamped with the audio beat. Most
 * tests then alternate RunToBeat with calls to the loop manager, so the order of those steps is
 * the scenario itself.
 */
using AudioSystem;
using ConductorSystem;
using LoopSystem;

namespace Corvanta.Tests;

public sealed class LoopTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Load(_ => { });
    /// <summary>
    /// Eight beats at two beats a second make a clip of four seconds, and boundaries at beats 0, 8,
    /// 16 and 24.
    /// </summary>
    private readonly LoopResource _loop = TestSounds.TickLoop("loop.a", tempo: 2, beats: 8);
    private readonly List<string> _events = [];

    public LoopTests()
    {
        Clock.SetNewTempo(2);
        Clock.Play();
        Loops.OnPlayingLoop += player => _events.Add($"start {player.loop.id} at {Clock.audioBeat:0.0}");
        Loops.OnStoppingLoop += player => _events.Add($"stop {player.loop.id} at {Clock.audioBeat:0.0}");
    }

    private static Conductor Clock => Conductor.instance;

    private static LoopManager Loops => LoopManager.instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(2f, 2f, 0f)]
    [InlineData(1.7333f, 1.7333f, 0.03f)]
    [InlineData(2.1667f, 1.9f, 0.21f)]
    public void Loops_started_in_different_frames_stay_within_a_sample_of_the_beat(
        float tempo, float recordedAt, float latency)
    {
        var random = new Random(3);
        // Frames vary between 4 and 18 ms, with a fixed seed so that a failure repeats.
        _game.FrameLength = () => random.Range(0.004f, 0.018f);
        // Left uncorrected, one percent of drift would grow to about three seconds over the
        // 300-second run.
        _game.AudioDevice.Speed = 1.01;
        Clock.SetNewTempo(tempo);
        for (var i = 0; i < 4; i++)
        {
            // Offsets on either side of the clock; each loop has its own quarter of the beat.
            Loops.PlayNow(TestSounds.TickLoop($"loop.{i}", recordedAt, beats: 1 << i), beatOffset: i * 2.25 - 2);
            _game.Run(0.23);
        }

        Clock.audioLatency = latency;
        _game.Run(300);
        var recording = _game.AudioDevice.Record();
        _game.Run(8.5 / tempo);

        var beats = recording.TickBeats();
        // The loops last 1, 2, 4 and 8 beats. A window of 8.5 beats holds at least 8 + 4 + 2 + 1 =
        // 15 ticks, and at most one more from each loop, 19.
        Assert.InRange(beats.Count, 15, 19);
        // The remainder is the signed distance to the nearest quarter beat; dividing by the tempo
        // gives seconds, and the sample rate turns those into samples.
        Assert.All(beats, beat => Assert.InRange(Math.IEEERemainder(beat, 0.25) / tempo * Mixer.SampleRate, -1, 1));
    }

    /// <summary>
    /// Beat 10.5 is 2.5 beats into the second pass, or 1.25 seconds; 0.2 seconds of latency moves
    /// that to 1.45. The second PlayNow must not apply its offset of 3. Halving the tempo halves
    /// the pitch.
    /// </summary>
    [Fact]
    public void A_loop_starts_where_the_clock_is_keeps_its_first_offset_and_moves_with_the_latency()
    {
        Clock.Pause();
        Clock.Seek(10.5);
        Loops.PlayNow(_loop, 0);
        Loops.PlayNow(_loop, 3);
        _game.Step();
        var audio = Assert.Single(AudioManager.instance.players);
        Assert.Equal(1.25, audio.time, 6);

        Clock.audioLatency += 0.2f;
        Assert.Equal(1.45, audio.time, 6);

        Clock.tempo = 1;
        _game.Step();
        Assert.Equal(0.5, audio.pitch);
    }

    /// <summary>
    /// The start asked for at beat 1 waits for 8. The stop asked for at 9 would fall on 16, but
    /// PlayNow at 12 cancels it without a second start event; the one asked for at 17 falls on 24.
    /// </summary>
    [Fact]
    public void Boundaries_are_multiples_of_the_duration_and_a_start_calls_off_a_stop()
    {
        RunToBeat(1);
        Loops.PlayAtBoundary(_loop);
        RunToBeat(9);
        Loops.StopAtBoundary(_loop.id);
        RunToBeat(12);
        Loops.PlayNow(_loop);
        RunToBeat(17);
        Loops.StopAtBoundary(_loop.id);
        RunToBeat(25);

        Assert.Equal(["start loop.a at 8.0", "stop loop.a at 24.0"], _events);
        Assert.Empty(Loops.players);
        Assert.Empty(AudioManager.instance.players);
    }

    /// <summary>
    /// The offset lets the clip end before the stop that is due at beat 8, so the other sound can
    /// take over the freed audio player at beat 4. That late stop must leave it alone. Playing the
    /// loop again needs another player, hence two sounding.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_loop_whose_clip_ran_out_leaves_its_old_audio_player_to_its_new_owner(bool playAgain, int sounding)
    {
        Loops.PlayNow(_loop, beatOffset: 3);
        RunToBeat(1);
        Loops.StopAtBoundary(_loop.id);
        RunToBeat(4);
        var other = AudioManager.instance.Play(TestSounds.Tick(), loop: true);

        if (playAgain)
        {
            Loops.PlayNow(_loop);
        }

        RunToBeat(9);
        Assert.Contains(other, AudioManager.instance.players);
        Assert.Equal(sounding, AudioManager.instance.players.Count);
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// No frame passes between starting loop.b and stopping everything, so it is dropped without an
    /// event. Stopping an unknown id changes nothing.
    /// </summary>
    [Fact]
    public void Stopping_all_announces_those_that_sounded_and_drops_those_that_waited()
    {
        Loops.PlayNow(_loop);
        RunToBeat(1);
        Loops.PlayNow(TestSounds.TickLoop("loop.b", 2, 4));
        Loops.StopAllNow();
        Loops.StopNow("loop.unknown");
        RunToBeat(2);

        Assert.Equal(["start loop.a at 0.0", "stop loop.a at 1.0"], _events);
        Assert.Empty(Loops.players);
    }

    private void RunToBeat(double beat) => _game.RunUntil(() => Clock.beat >= beat);
}
