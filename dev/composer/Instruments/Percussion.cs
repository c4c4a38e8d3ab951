/*
 * Defines percussion as Drum records, each holding a function that renders one dry stroke from a
 * seed. The noise and filters are created inside that function, so strokes share no state and a
 * seed can repeat its stroke. Stroke, from Skins, sets the length and fades the ends. Tambourine,
 * Ride and Hat differ only in the range, length and envelope that they hand to Metal.
 */
using static Corvanta.Composer.Instruments.Skins;
using static Corvanta.Composer.Synthesis.Envelope;

namespace Corvanta.Composer.Instruments;

/// <summary>Hands, wood and metal. Decays are in seconds.</summary>
internal static class Percussion
{
    public static readonly Drum Clap = new("clap", -24.5, seed =>
    {
        var (noise, palms, top) = (new Noise(seed), new Filter(1.4), new Filter());
        return Stroke(0.4, time =>
        {
            // Three bursts, at 0, 9 and 19 ms, stand for hands that do not quite meet; only the
            // last has a long tail. This needs Fall to give nothing before its time has come.
            var hands = Fall(time, 0.004) + Fall(time - 0.009, 0.004) + Fall(time - 0.019, 0.055);
            // Drawn once, so that both filters hear the same noise.
            var hiss = noise.Next();
            return Math.Tanh((5 * palms.BandPass(hiss, 1250) + 1.2 * top.BandPass(hiss, 4500)) * hands);
        });
    })
    { Room = 0.35 };

    public static readonly Drum Shaker = new("shaker", -31, seed =>
    {
        var (noise, beads, low) = (new Noise(seed), new Filter(1.3), new Filter());
        return Stroke(0.16, time =>
            low.HighPass(beads.BandPass(noise.Next(), 6000), 3000) * Rise(time, 0.007) * Fall(time, 0.028));
    });

    /// <summary>
    /// The second, weaker burst comes 28 ms after the first and rings longer.
    /// </summary>
    public static readonly Drum Tambourine = new("tambourine", -27.5, seed => Metal(seed, 4200, 9500, 0.45,
        time => Fall(time, 0.03) + 0.4 * Fall(time - 0.028, 0.075)))
    { Room = 0.3 };

    public static readonly Drum Ride = new("ride", -30, seed => Metal(seed, 2300, 9500, 1.3,
        time => Fall(time, 0.025) + 0.36 * Fall(time, 0.3)));

    /// <summary>
    /// The stroke lasts six decays, so a longer hat gets a longer sound: a decay of 0.05 makes 0.3
    /// seconds.
    /// </summary>
    public static Drum Hat(double decay) => new("hat", -31, seed =>
        Metal(seed, 4400, 11000, 6 * decay, time => Fall(time, decay)));

    /// <summary>A stick laid across a rim, or a wood block when the pitch is high.</summary>
    public static Drum Rim(string pitch) => new("rim", -27, seed =>
    {
        var (hertz, noise, crack) = (Pitch.Hertz(pitch), new Noise(seed), new Filter());
        return Stroke(0.2, time => Math.Tanh(
            1.6 * Math.Sin(Math.Tau * hertz * time) * Fall(time, 0.026) +
            0.9 * Math.Sin(Math.Tau * 2.71 * hertz * time) * Fall(time, 0.012) +
            2 * crack.BandPass(noise.Next(), 3500) * Fall(time, 0.005)));
    })
    { Room = 0.35 };

    /// <summary>A small hand gong, stopped soon after it is struck.</summary>
    public static Drum Gong(string pitch) => new("gong", -27.5, _ =>
    {
        Mode[] modes =
            [new(1, 1, 0.16), new(2.01, 0.6, 0.12), new(2.76, 0.5, 0.07), new(4.1, 0.4, 0.05), new(5.4, 0.3, 0.03)];
        var hertz = Pitch.Hertz(pitch);
        return Stroke(0.8, time =>
            modes.Sum(mode => mode.Level * Math.Sin(Math.Tau * mode.Ratio * hertz * time) * Fall(time, mode.Decay)));
    })
    { Room = 0.3 };

    /// <summary>A crowd of unrelated partials between two frequencies, with some hiss among them.</summary>
    private static Sound Metal(int seed, double lowest, double highest, double seconds, Func<double, double> shape)
    {
        const int Partials = 48;
        // The alloy is seeded by the lowest frequency and not by the stroke, so the partials keep
        // their frequencies from stroke to stroke, while their phases and the hiss change with the
        // seed.
        var (alloy, noise, band, low) = (new Noise((int)lowest), new Noise(seed), new Filter(0.8), new Filter());
        // Partials are spaced by equal ratios, then jittered. From 4400 to 11000 Hz each step is
        // about 1.9 percent. The array is essential: a lazy query would draw new random values for
        // each sample.
        var partials = Enumerable.Range(0, Partials)
            .Select(index => (
                Hertz: lowest * Math.Pow(highest / lowest, (index + 0.5 * alloy.Next()) / Partials),
                Phase: Math.PI * noise.Next()))
            .ToArray();
        return Stroke(seconds, time =>
        {
            var ring = partials.Sum(partial => Math.Sin(Math.Tau * partial.Hertz * time + partial.Phase));
            var hiss = low.HighPass(band.BandPass(noise.Next(), (lowest + highest) / 2), lowest);
            // The 48 sines can add up to 48, or 4.8 after scaling, and tanh holds the result
            // within 1. Shaping before tanh lets the tail ring with less distortion than the
            // stroke.
            return Math.Tanh((0.1 * ring + 1.4 * hiss) * shape(time));
        });
    }
}
