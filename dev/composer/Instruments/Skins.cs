using static Corvanta.Composer.Synthesis.Envelope;

namespace Corvanta.Composer.Instruments;

/// <summary>Drums with a head, each tuned to a pitch of its song's key. Decays are in seconds.</summary>
internal static class Skins
{
    /// <summary>The knock of a wooden shell, by which a small speaker can tell a low drum at all.</summary>
    private const double ShellHertz = 370;

    /// <param name="punch">From 0, a soft beater on a loose head, to 1, a hard click.</param>
    public static Drum Kick(string pitch, double decay, double punch) => new("kick", -22.5, seed =>
    {
        var (hertz, head, noise, beater) = (Pitch.Hertz(pitch), new Oscillator(), new Noise(seed), new Filter(0.8));
        return Stroke(5 * decay, time =>
        {
            var bend = 1 + (1.6 + punch) * Fall(time, 0.024) + 7 * punch * Fall(time, 0.004);
            var body = head.Sine(hertz * bend) * Fall(time, decay);
            var click = beater.BandPass(noise.Next(), 1500 + 2500 * punch) * Fall(time, 0.006);

            // A small speaker gives nothing of the note itself, only this knock and the click.
            var knock = Math.Sin(Math.Tau * 6 * hertz * time) * Fall(time, 0.016);
            return Math.Tanh(1.7 * body + 0.8 * knock + (1.2 + punch) * click);
        });
    })
    { Room = 0.05 };

    /// <param name="brightness">The top of the wires' hiss, in hertz.</param>
    public static Drum Snare(string pitch, double decay, double brightness) => new("snare", -23.5, seed =>
    {
        var (hertz, head, shell) = (Pitch.Hertz(pitch), new Oscillator(), new Oscillator());
        var (noise, low, high) = (new Noise(seed), new Filter(), new Filter());
        return Stroke(6 * decay, time =>
        {
            var bend = 1 + 0.5 * Fall(time, 0.008);
            var body = head.Sine(hertz * bend) * Fall(time, 0.045) +
                0.5 * shell.Sine(1.6 * hertz * bend) * Fall(time, 0.03);
            var wires = low.LowPass(high.HighPass(noise.Next(), 900), brightness) * Fall(time, decay);
            return Math.Tanh(1.1 * body + 2.2 * wires);
        });
    })
    { Room = 0.28 };

    /// <summary>A snare slapped with a wire brush.</summary>
    public static Drum Brush(string pitch) => new("brush", -25, seed =>
    {
        var (hertz, head, noise, wires) = (Pitch.Hertz(pitch), new Oscillator(), new Noise(seed), new Filter(0.6));
        return Stroke(0.5, time => Math.Tanh(
            0.8 * head.Sine(hertz) * Fall(time, 0.04) +
            wires.BandPass(noise.Next(), 2800) * (2 * Fall(time, 0.018) + 1.2 * Fall(time, 0.09))))
            .Through(Filter.LowPassAt(6000));
    })
    { Room = 0.28 };

    public static Drum Tom(string pitch, double decay = 0.13) => Membrane("tom", pitch, decay, bend: 0.5, slap: 0.7);

    public static Drum Conga(string pitch) => Membrane("conga", pitch, decay: 0.085, bend: 0.12, slap: 1.1);

    /// <summary>A wide, deep drum, played with the hand or a heavy stick.</summary>
    public static Drum Barrel(string pitch, double decay) =>
        Membrane("barrel", pitch, decay, bend: 0.8, slap: 0.9) with { Loudness = -22.5 };

    /// <summary>A stroke that starts at once and ends in silence.</summary>
    public static Sound Stroke(double seconds, Func<double, double> wave) =>
        Sound.Mono(seconds, wave).Fade(0.0004, seconds / 3);

    private static Drum Membrane(string name, string pitch, double decay, double bend, double slap)
    {
        // The overtones of a round skin are not harmonic, and die sooner than its note.
        Mode[] modes =
            [new(1, 1, decay), new(1.59, 0.4, decay / 2.5), new(2.14, 0.3, decay / 3), new(2.65, 0.2, decay / 5)];
        return new(name, -24.5, seed =>
        {
            var (hertz, noise, stick) = (Pitch.Hertz(pitch), new Noise(seed), new Filter());
            return Stroke(5.5 * decay, time =>
            {
                var angle = Math.Tau * hertz * (time + bend * 0.025 * (1 - Fall(time, 0.025)));
                var body = modes.Sum(mode => mode.Level * Math.Sin(mode.Ratio * angle) * Fall(time, mode.Decay));
                var shell = Math.Sin(Math.Tau * ShellHertz * time) * Fall(time, 0.022);
                var crack = slap * stick.BandPass(noise.Next(), 1800) * Fall(time, 0.012);
                return Math.Tanh(1.1 * body + 0.9 * shell + 2.6 * crack);
            });
        });
    }
}
