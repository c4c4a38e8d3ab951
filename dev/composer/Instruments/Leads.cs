/*
 * Configures melody voices, winds from Additive and the rest from Subtractive, and exposes only
 * their Play methods as Instruments. The objects behind them are made once and serve all notes, so
 * a setting changed here changes the voice wherever it is used. Each voice has a Vibrato; where
 * Hertz or ScoopCents is not named, Vibrato's own default applies.
 */
namespace Corvanta.Composer.Instruments;

/// <summary>Instruments that sing one line.</summary>
internal static class Leads
{
    public static readonly Instrument Flute =
        new Additive(new(Attack: 0.05, Release: 0.14, Sustain: 0.8), [1, 0.32, 0.15, 0.05, 0.025])
        {
            Breath = 0.3,
            Vibrato = new(Cents: 12, ScoopCents: 12),
        }.Play;

    /// <summary>
    /// A scoop of 70 cents is 0.7 of a semitone, about 18 Hz at 440 Hz, far more than the flute's
    /// 12 cents.
    /// </summary>
    public static readonly Instrument Bamboo =
        new Additive(new(Attack: 0.07, Release: 0.18, Sustain: 0.75), [1, 0.14, 0.26, 0.04, 0.05])
        {
            Breath = 0.7,
            Vibrato = new(Cents: 18, Hertz: 4.7, ScoopCents: 70),
        }.Play;

    public static readonly Instrument Whistle =
        new Additive(new(Attack: 0.025, Release: 0.16, Sustain: 0.6, Decay: 0.6), [1, 0.1, 0.12, 0.02, 0.03])
        {
            Breath = 0.1,
            Vibrato = new(Cents: 14, ScoopCents: 40),
        }.Play;

    /// <summary>
    /// The odd places in the list outweigh their even neighbours. The zero must stay, as it holds
    /// the eighth place and keeps 0.03 in the ninth.
    /// </summary>
    public static readonly Instrument Clarinet =
        new Additive(new(Attack: 0.06, Release: 0.15, Sustain: 0.85), [1, 0.05, 0.55, 0.1, 0.28, 0.05, 0.1, 0, 0.03])
        {
            Breath = 0.15,
            Vibrato = new(Cents: 6, ScoopCents: 15),
        }.Play;

    /// <summary>
    /// The sweep is negative, so the filter moves the opposite way to Comet's. 1.6 octaves below
    /// 1150 Hz is about 380 Hz.
    /// </summary>
    public static readonly Instrument Horn = new Subtractive(new(Attack: 0.12, Release: 0.35), Cutoff: 1150)
    {
        Oscillators = 2,
        DetuneCents = 5,
        Body = 0.5,
        SweepOctaves = -1.6,
        SweepSeconds = 0.14,
        Vibrato = new(Cents: 7),
    }.Play;

    public static readonly Instrument Comet =
        new Subtractive(new(Attack: 0.012, Release: 0.2, Sustain: 0.7, Decay: 0.4), Cutoff: 1500)
        {
            Oscillators = 3,
            DetuneCents = 9,
            Body = 0.6,
            SweepOctaves = 1.1,
            SweepSeconds = 0.25,
            Vibrato = new(Cents: 13, Hertz: 5.6, ScoopCents: 30),
        }.Play;

    public static readonly Instrument Hollow =
        new Subtractive(new(Attack: 0.008, Release: 0.18, Sustain: 0.5, Decay: 0.35), Cutoff: 1000)
        {
            Square = true,
            Resonance = 1,
            SweepOctaves = 1.6,
            SweepSeconds = 0.14,
            Vibrato = new(Cents: 12, Hertz: 5.5, ScoopCents: 25),
        }.Play;
}
