/*
 * Measures the mixer in three separate cases, each in a TestGame of its own. The first renders 32
 * looping voices straight from the mixer, the second counts what starting and stopping a loop
 * allocates, and the third records the audio device and compares the ticks heard with the beats
 * they were meant for.
 */
using AudioSystem;
using ConductorSystem;
using LoopSystem;

namespace Corvanta.Bench;

/// <summary>What the game's mixer costs, and how exactly it places sounds.</summary>
internal sealed class AudioBenchmark : Benchmark
{
    public override void Run()
    {
        MixThirtyTwoVoices();
        StartAndStopLoops();
        PlaceNotes();
    }

    private static void MixThirtyTwoVoices()
    {
        const int Seconds = 20;
        using var game = new TestGame().Load(_ => { });
        var noise = TestSounds.Tick(volume: 0.1f, audioGroup: "Master/Loops");
        var samples = Enumerable.Range(0, 4 * Mixer.SampleRate).Select(_ => game.Stage.Random.Range(-1, 1));
        noise.clip = new("noise", [.. samples], channels: 2);
        AudioManager.instance.SetReverb(1);
        for (var voice = 0; voice < 32; voice++)
        {
            // One in four is resampled, as a mistake or a loop at another tempo is.
            AudioManager.instance.Play(
                noise, voice / 32.0, pitch: voice % 4 == 0 ? 0.9 : 1, loop: true,
                lowPassFilterEnabled: true, lowPassFilterCutoffFrequency: 4000,
                highPassFilterEnabled: true, highPassFilterCutoffFrequency: 200);
        }

        game.Step();
        var second = new float[Mixer.SampleRate * Mixer.Channels];
        var render = () => game.Stage.Audio.Mixer.Render(second);
        // Each render fills one second of sound. The first 20 are dropped as warm-up, and a median
        // of 5 ms over the other 20 would be reported as 200 times real time.
        var milliseconds = Enumerable.Range(0, 2 * Seconds).Select(_ => Milliseconds(render)).ToList();
        Report("mixer_times_real_time", 1000 / Percentile(milliseconds.Skip(Seconds), 0.5));
        Report("mixer_allocated_bytes", Allocated(render));
    }

    private static void StartAndStopLoops()
    {
        using var game = new TestGame().Load(_ => { });
        var loop = TestSounds.TickLoop("loop.bench", tempo: 2, beats: 4);
        Conductor.instance.SetNewTempo(2);
        Conductor.instance.Play();
        var cycle = () =>
        {
            for (var i = 0; i < 100; i++)
            {
                LoopManager.instance.PlayNow(loop);
                game.Step();
                LoopManager.instance.StopNow(loop.id);
                game.Step();
            }
        };

        // One unmeasured cycle keeps first-use costs out. The figure is the total for 100 starts
        // and stops and the 200 frames stepped among them, not the cost of one.
        cycle();
        Report("loop_start_stop_allocated_bytes", Allocated(cycle));
    }

    /// <summary>A minute of sixteenths over uneven frames, on a device that runs fast.</summary>
    private static void PlaceNotes()
    {
        const double Interval = 0.25;
        using var game = new TestGame().Load(_ => { });
        game.FrameLength = () => game.Stage.Random.Range(0.012f, 0.019f);
        game.AudioDevice.Speed = 1.01;
        var (clock, tick) = (Conductor.instance, TestSounds.Tick());
        clock.SetNewTempo(2.1f);
        clock.audioLatency = 0.03f;
        clock.Play();

        var recording = game.AudioDevice.Record();
        while (game.Stage.Time.UnscaledNow < 60)
        {
            game.InFrame(() =>
            {
                // A note can fall between the beats of two frames, so it is played late and
                // secondsAgo says by how much.
                foreach (var note in MathE.FixedIntervalRange(clock.audioPreviousBeat, clock.audioBeat, Interval))
                {
                    AudioManager.instance.Play(tick, secondsAgo: clock.SecondsSince(note));
                }
            });
        }

        // The remainder is the distance in beats to the nearest sixteenth, and the tempo turns it
        // into seconds: a tick at beat 3.26 is 0.01 beats off, about 4.8 ms at 2.1 beats a second.
        // No error can exceed half an interval, 0.125 beats.
        var errors = recording.TickBeats().Select(beat => Math.Abs(Math.IEEERemainder(beat, Interval)) / clock.tempo);
        Report("note_error_ms_max", errors.Max() * 1000);
    }
}
