using AudioSystem;
using ConductorSystem;
using LoopSystem;

namespace Corvanta.Harness;

/// <summary>Sounds made of single-sample ticks, whose places in a recording can be read off exactly.</summary>
public static class TestSounds
{
    private const float TickLevel = 0.2f;

    /// <summary>A loop with a tick at its start, as long as its beats to the nearest sample.</summary>
    public static LoopResource TickLoop(string id, float tempo, float beats)
    {
        var samples = new float[(int)Math.Round((double)beats / tempo * Mixer.SampleRate)];
        samples[0] = TickLevel;
        var loop = new LoopResource { id = id, clip = new(id, samples) };
        loop.Deserialize(new LoopData { volume = 1, audioGroup = "Master/Loops", tempo = tempo, duration = beats });
        return loop;
    }

    /// <summary>A tick and 10 ms of silence.</summary>
    public static AudioResource Tick(float volume = 1, string audioGroup = "Master/Samples")
    {
        var sound = new AudioResource { clip = new("tick", [TickLevel, .. new float[Mixer.SampleRate / 100]]) };
        sound.Deserialize(new AudioResourceData { volume = volume, audioGroup = audioGroup });
        return sound;
    }

    /// <summary>
    /// The beats, by the clock's <c>audioBeat</c>, on which ticks were played. The tempo must not have changed, nor the
    /// clock have been moved or held, since the recording began.
    /// </summary>
    public static List<double> TickBeats(this AudioRecording recording)
    {
        var conductor = Conductor.instance;
        var now = conductor.Stage.Audio.LandingFrame + Limiter.DelayFrames - recording.StartFrame;
        var mono = recording.ToMono();
        return [.. Enumerable.Range(1, mono.Length - 2)
            .Where(i => mono[i] > TickLevel / 3 && mono[i] > mono[i - 1] && mono[i] >= mono[i + 1])
            .Select(i => conductor.audioBeat + (i - now) / Mixer.SampleRate * conductor.tempo)];
    }

    /// <summary>Runs an action inside the next frame, after the beat has advanced, as a component would.</summary>
    public static void InFrame(this HeadlessHost host, Action action)
    {
        host.Stage.Tweens.DelayedCall(0, action);
        host.Step();
    }
}
