namespace Corvanta.Engine.Tests;

/// <summary>Test sounds, and ways of measuring what the mixer made of them.</summary>
internal static class Signals
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>One second of a sine wave at half scale.</summary>
    public static AudioClip Tone(double hertz, int rate = Rate, int channels = 1) => new(
        "tone",
        [.. Enumerable.Range(0, rate * channels)
            .Select(i => (float)(0.5 * Math.Sin(Math.Tau * hertz * (i / channels) / rate)))],
        channels,
        rate);

    /// <summary>One second of silence but for its first sample.</summary>
    public static AudioClip Tick() => new("tick", [0.5f, .. new float[Rate - 1]]);

    public static AudioSource Source(AudioClip clip, bool loop = true) =>
        new GameObject("Source").Add(new AudioSource { Clip = clip, Loop = loop });

    public static AudioRecording Record(this HeadlessHost host, double seconds)
    {
        var recording = host.AudioDevice.Record();
        host.Run(seconds);
        host.AudioDevice.StopRecording();
        return recording;
    }

    /// <summary>The output frames on which ticks lie.</summary>
    public static long[] Ticks(this AudioRecording recording) =>
        [.. recording.ToMono().Index().Where(x => x.Item > 0.25f).Select(x => recording.StartFrame + x.Index)];

    public static double Hertz(this AudioRecording recording)
    {
        var mono = recording.ToMono();
        var rising = Enumerable.Range(1, mono.Length - 1).Where(i => mono[i - 1] < 0 && mono[i] >= 0).ToList();
        return (rising.Count - 1.0) * Rate / (rising[^1] - rising[0]);
    }

    /// <summary>The largest change from one frame to the next. A click stands far above a low tone's.</summary>
    public static float LargestStep(this AudioRecording recording)
    {
        var mono = recording.ToMono();
        return mono.Zip(mono.Skip(1), (a, b) => Math.Abs(b - a)).Max();
    }

    public static void UseUnevenFrames(this HeadlessHost host)
    {
        var random = new Random(7);
        host.FrameLength = () => random.Range(0.004f, 0.018f);
    }
}
