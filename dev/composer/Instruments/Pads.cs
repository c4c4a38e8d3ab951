/*
 * Provides sustained voices for chords and backgrounds. The plain ones are Play methods of
 * synthesizers configured once. Choir sends the output of a shared Subtractive through a bank of
 * filters, while Wind and Tide are two settings of Weather, which computes its noise and hum
 * directly. Filters and noise carry state from sample to sample, so they are made anew for each
 * sound and not kept in fields.
 */
namespace Corvanta.Composer.Instruments;

/// <summary>Slow, wide instruments that hold chords.</summary>
internal static class Pads
{
    public static readonly Instrument Warm = new Subtractive(new(Attack: 0.45, Release: 1.1), Cutoff: 1100)
    {
        Oscillators = 3,
        DetuneCents = 9,
        DriftOctaves = 0.45,
    }.Play;

    public static readonly Instrument Strings = new Subtractive(new(Attack: 0.35, Release: 0.9), Cutoff: 2300)
    {
        Oscillators = 4,
        DetuneCents = 10,
        Resonance = 0.55,
        SweepOctaves = -1.2,
        SweepSeconds = 0.5,
        DriftOctaves = 0.2,
        Vibrato = new(Cents: 5),
    }.Play;

    public static readonly Instrument Neon = new Subtractive(new(Attack: 0.08, Release: 0.6), Cutoff: 2600)
    {
        Oscillators = 5,
        DetuneCents = 16,
        Resonance = 0.9,
        DriftOctaves = 0.5,
    }.Play;

    /// <summary>
    /// The zeros hold empty places in the list of levels; removing one would shift the later levels
    /// down a place.
    /// </summary>
    public static readonly Instrument Glass =
        new Additive(new(Attack: 0.5, Release: 1.2), [1, 0.5, 0.16, 0.24, 0, 0.08, 0, 0.07])
        {
            Shimmer = 0.5,
            Breath = 0.08,
        }.Play;

    public static readonly Instrument Organ =
        new Additive(new(Attack: 0.06, Release: 0.25), [1, 0.6, 0.35, 0.12, 0, 0.06])
        {
            Shimmer = 0.25,
            Vibrato = new(Cents: 5, Hertz: 6.2),
        }.Play;

    /// <summary>
    /// The high cutoff leaves something for Choir's top band, at 2800 Hz, to pick out.
    /// </summary>
    private static readonly Subtractive Throats = new(new(Attack: 0.5, Release: 1.1), Cutoff: 4000)
    {
        Oscillators = 4,
        DetuneCents = 11,
        Vibrato = new(Cents: 9, Hertz: 4.8),
    };

    /// <summary>Voices on an open vowel, between "oh" and "ah".</summary>
    public static Sound Choir(Tone tone) => Throats.Play(tone).Through(() =>
    {
        // Each band needs a filter of its own, because a filter remembers its past input and
        // output. Making them inside the lambda keeps that memory out of other sounds.
        var (chest, first, second, third) = (new Filter(), new Filter(3), new Filter(5), new Filter(8));
        return input => (float)(0.3 * chest.LowPass(input, 350) + first.BandPass(input, 600) +
            0.6 * second.BandPass(input, 1000) + 0.3 * third.BandPass(input, 2800));
    });

    /// <summary>
    /// The band of air moves between 400 and 1500 Hz here, and between 400 and 2600 Hz in Tide,
    /// whose lower q also makes it wider.
    /// </summary>
    public static Sound Wind(Tone tone) => Weather(tone, swellHertz: 1100, q: 1.3, overtone: 3);

    public static Sound Tide(Tone tone) => Weather(tone, swellHertz: 2200, q: 0.45, overtone: 1.5);

    /// <summary>A rush of air and a low hum, which rise and fall once with each note.</summary>
    private static Sound Weather(Tone tone, double swellHertz, double q, double overtone)
    {
        var envelope = new Envelope(Attack: 1.5, Release: 2.5);
        // The release is counted in, so the swell spans the whole sound: a note of 4 seconds lasts
        // 6.5.
        var seconds = tone.Seconds + envelope.Release;
        return Sound.Stereo(seconds, side =>
        {
            // Doubling the seed keeps the sides of neighbouring notes apart: seed 3 gives 6 and 7,
            // seed 4 gives 8 and 9.
            var (noise, gust, dull) = (new Noise(2 * tone.Seed + side), new Filter(q), new Filter());
            return time =>
            {
                // Squaring keeps the swell between 0 and 1. Side 0 peaks halfway; side 1 runs a
                // quarter of a radian ahead and peaks at about 0.42 of the length, so the gust
                // crosses the stereo field.
                var swell = Math.Pow(Math.Sin(Math.PI * time / seconds + 0.25 * side), 2);
                var air = dull.LowPass(gust.BandPass(noise.Next(), 400 + swellHertz * swell), 3500) * (0.3 + swell);
                var angle = Math.Tau * tone.Hertz * time;
                var hum = Math.Sin(angle) + 0.45 * Math.Sin(2 * angle) + 0.25 * swell * Math.Sin(overtone * angle);
                return (0.55 * air + (0.08 + 0.24 * swell) * hum) * envelope.At(time, tone.Seconds);
            };
        });
    }
}
