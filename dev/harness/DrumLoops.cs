using LoopSystem;

namespace Corvanta.Harness;

/// <summary>Loops made on the spot, with their sample data read.</summary>
public static class DrumLoops
{
    /// <summary>Four beats at two a second, with a thump every so many beats.</summary>
    public static LoopResource Make(string id, float beatsPerThump = 1, string group = "Master/Loops")
    {
        const float rate = 48_000;
        var stereo = Enumerable.Range(0, 4 * (int)rate).Select(i => i / 2 / rate)
            .Select(seconds => 0.8f * MathF.Sin(seconds * 4000) * MathF.Exp(-8 * (seconds % (beatsPerThump / 2))));
        var loop = new LoopResource { id = id };
        loop.Deserialize(new LoopData { clip = id, volume = 1, audioGroup = group, tempo = 2, duration = 4 });
        loop.clip = new AudioClip(id, [.. stereo]);
        loop.ReadSamples();
        return loop;
    }
}
