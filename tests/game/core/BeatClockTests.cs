/*
 * Checks the Conductor, which turns the audio clock into beats, and the pulse derived from them.
 * Tempo is in beats per second, so a tempo of 2 gives 2 beats in each second that the game is run.
 * The Conductor is reached through its static instance, which belongs to the game created for the
 * test.
 */
using AudioSystem;
using ConductorSystem;
using ThrumSystem;

namespace Corvanta.Tests;

public sealed class BeatClockTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Load(_ => { });

    private static Conductor Clock => Conductor.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_beat_follows_the_audio_clock_and_not_the_time_scale()
    {
        Clock.Play();
        _game.Run(1);
        // Playing without a tempo leaves the beat at zero.
        Assert.Equal(0, Clock.beat);

        Clock.SetNewTempo(2);
        _game.Stage.Time.Scale = 0;
        _game.Run(1);
        Assert.Equal(2, Clock.beat, 6);
        // One frame is 1/60 s and therefore 2/60 of a beat at this tempo.
        Assert.Equal(2 - 2 / 60.0, Clock.previousBeat, 6);

        _game.Stage.Audio.Paused = true;
        _game.Run(1);
        // In a whole second with the audio paused, the beat gains no more than a single frame.
        Assert.Equal(2 + 2 / 60.0, Clock.beat, 6);
    }

    [Fact]
    public void Pause_keeps_the_beat_and_stop_and_restart_zero_it()
    {
        Clock.SetNewTempo(2);
        Clock.Play();
        (Action Command, double BeatASecondLater)[] steps =
            [(Clock.Play, 2), (Clock.Pause, 2), (Clock.Play, 4), (Clock.Restart, 2), (Clock.Stop, 0), (Clock.Restart, 2)];

        foreach (var (command, beat) in steps)
        {
            command();
            _game.Run(1);
            Assert.Equal(beat, Clock.beat, 6);
        }
    }

    [Fact]
    public void A_change_of_tempo_is_corrected_for_in_the_mixer_until_a_new_song()
    {
        Clock.SetNewTempo(1.5f);
        // Doubling the tempo from 1.5 to 3 speeds the loops up by 2 and would raise their pitch,
        // so the mixer gets the inverse, 0.5.
        Clock.tempo = 3;
        Assert.Equal((2, 0.5f), (Clock.tempoMultiplier, AudioManager.instance.GetParameter("LoopsPitch")));

        Clock.SetNewTempo(2);
        Assert.Equal((2, 1), (Clock.tempo, AudioManager.instance.GetParameter("LoopsPitch")));
    }

    [Fact]
    public void Latency_pushes_the_audio_beat_ahead_and_is_announced_each_time()
    {
        var changes = new List<float>();
        Clock.OnAudioLatencyChanged += changes.Add;
        Clock.SetNewTempo(2);
        Clock.audioLatency = 0.03f;
        Clock.audioLatency = 0.03f;

        // Listeners receive the difference and not the new value: first 0.03 - 0, then 0.03 -
        // 0.03. At 2 beats per second, the latency puts the audio 0.06 beats ahead.
        Assert.Equal([0.03f, 0], changes);
        Assert.Equal(0.06, Clock.audioBeat, 6);
    }

    /// <summary>
    /// Beats 2.5 and -0.5 both lie half-way and must agree, so negative beats count like positive
    /// ones. The offset of 0.25 brings beat 4.5 to a quarter from a whole beat, where the pulse is
    /// stronger.
    /// </summary>
    [Theory]
    [InlineData(3.0, 0, 1)]
    [InlineData(-2.0, 0, 1)]
    [InlineData(2.5, 0, 0.414)]
    [InlineData(-0.5, 0, 0.414)]
    [InlineData(4.5, 0.25, 0.643)]
    public void The_pulse_is_one_on_the_beat_and_falls_off(double beat, double offset, double intensity) =>
        Assert.Equal(intensity, ThrumManager.instance.Intensity(beat, offset), 3);
}
