/*
 * Tunes shared synthesizers into bass voices. Each field keeps the Play method of one configured
 * synthesizer as an Instrument, so the settings are fixed once, at type initialisation, and the
 * same object plays all of that voice's notes. Nothing here depends on a particular note, which
 * arrives as a Tone when the delegate is called.
 */
namespace Corvanta.Composer.Instruments;

/// <summary>Basses, each with enough overtones to be followed on a small speaker.</summary>
internal static class Basses
{
    public static readonly Instrument Round =
        new Additive(new(Attack: 0.012, Release: 0.07, Sustain: 0.65, Decay: 0.5), [1, 0.5, 0.22, 0.09, 0.04]).Play;

    public static readonly Instrument Upright =
        new Resonator(new(Attack: 0.007, Release: 0.08), Resonator.String(position: 0.2, dullness: 1.9, decay: 0.36))
        { Knock = 0.6 }.Play;

    public static readonly Instrument Driving =
        new Subtractive(new(Attack: 0.004, Release: 0.04, Sustain: 0.45, Decay: 0.12), Cutoff: 600)
        {
            Body = 0.4,
            Resonance = 1.1,
            SweepOctaves = 2.6,
            SweepSeconds = 0.07,
        }.Play;

    public static readonly Instrument Rubber =
        new Subtractive(new(Attack: 0.005, Release: 0.05, Sustain: 0.55, Decay: 0.18), Cutoff: 480)
        {
            Square = true,
            Resonance = 1.5,
            SweepOctaves = 2,
            SweepSeconds = 0.06,
        }.Play;

    /// <summary>
    /// Sustain and Decay are left to Envelope's defaults, as in Upright, so a change to those
    /// defaults alters this voice too.
    /// </summary>
    public static readonly Instrument Growl = new Subtractive(new(Attack: 0.012, Release: 0.07), Cutoff: 750)
    {
        Oscillators = 2,
        DetuneCents = 14,
        Body = 0.75,
        SweepOctaves = 1,
        SweepSeconds = 0.3,
    }.Play;
}
