using Corvanta.Composer.Mixing;
using Corvanta.Composer.Publishing;

namespace Corvanta.Composer.Songs;

/// <summary>The sounds that belong to no song.</summary>
internal static class InterfaceSounds
{
    private const float CalibrationTempo = 0.9f;
    private const float MetronomeTempo = 7 / 6f;
    private const int Beats = 4;

    public static void WriteTo(AssetFolder assets)
    {
        // Latency is judged by the very start of a stroke, so these two are short and nearly dry.
        var snare = Studio.Record(Skins.Snare("A3", decay: 0.035, brightness: 9000) with { Room = 0.08 });
        var drum = OnEveryBeat(CalibrationTempo, _ => snare);
        assets.WriteLoop(new("loop.Drums.calibration", drum, CalibrationTempo, Beats, Loop.Interface));

        var metronome = OnEveryBeat(MetronomeTempo, beat =>
            Studio.Record(Percussion.Rim(beat == 0 ? "D6" : "A5") with { Room = 0.08 }));
        assets.WriteSound("sound.metronome", metronome, Loop.Interface);

        assets.WriteSound("sound.mistake", Mistake(), Loop.Interface);
    }

    private static Sound OnEveryBeat(float tempo, Func<int, Sound> stroke)
    {
        var sound = new Sound(Sound.FramesIn(Beats / (double)tempo));
        for (var beat = 0; beat < Beats; beat++)
        {
            sound.Add(stroke(beat), Sound.FramesIn(beat / (double)tempo));
        }

        return sound;
    }

    /// <summary>A muffled, sagging buzz: plainly not a drum, in no key, and mild enough to hear often.</summary>
    private static Sound Mistake()
    {
        var (low, high, muffle) = (new Oscillator(), new Oscillator(), new Filter(1.4));
        return Sound.Mono(0.4, time =>
        {
            var hertz = 120 + 110 * Envelope.Fall(time, 0.12);
            var buzz = low.Saw(hertz) + high.Saw(1.41 * hertz);
            return muffle.LowPass(buzz, 5 * hertz) * Envelope.Fall(time, 0.12);
        }).Through(Filter.HighPassAt(60)).Fade(0.003, 0.15).AtStrokeLoudness(-25);
    }
}
