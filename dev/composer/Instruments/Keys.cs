/*
 * Builds struck and plucked voices in three ways. Most fields are the Play method of a configured
 * Resonator or Subtractive, fixed at type initialisation and shared by all notes of that voice.
 * The two pianos get theirs from Piano, which doubles one set of string modes. Vibraphone and
 * ElectricPiano are methods instead, because they add a movement in time that is worked out for
 * each tone.
 */
namespace Corvanta.Composer.Instruments;

/// <summary>Things that are struck or plucked, and ring.</summary>
internal static class Keys
{
    /// <summary>
    /// Each triple is a Mode: a ratio to the note's frequency, a level and a decay in seconds. At
    /// 440 Hz the second one here lies at 880.44 Hz.
    /// </summary>
    public static readonly Instrument Celesta = new Resonator(
        new(Attack: 0.002, Release: 1.3),
        [new(1, 1, 1.5), new(2.001, 0.22, 0.8), new(3, 0.06, 0.4), new(4.01, 0.16, 0.3), new(6.27, 0.05, 0.09)])
    { Knock = 0.3 }.Play;

    /// <summary>
    /// The modes at 1 and 1.003 are close enough to beat against each other: at 440 Hz they are
    /// 1.32 Hz apart, a slow throb.
    /// </summary>
    public static readonly Instrument Bell = new Resonator(
        new(Attack: 0.002, Release: 2),
        [
            new(1, 1, 2.4), new(1.003, 0.3, 2), new(2, 0.45, 1.5), new(3.01, 0.25, 0.9), new(4.17, 0.12, 0.4),
            new(5.43, 0.08, 0.2),
        ]).Play;

    public static readonly Instrument Marimba = new Resonator(
        new(Attack: 0.0015, Release: 0.6),
        [new(1, 1, 0.36), new(3.99, 0.45, 0.09), new(9.9, 0.14, 0.025)])
    { Knock = 0.9 }.Play;

    public static readonly Instrument Kalimba = new Resonator(
        new(Attack: 0.001, Release: 0.9),
        [new(1, 1, 0.75), new(2, 0.12, 0.3), new(3, 0.05, 0.2), new(5.95, 0.25, 0.06), new(14.1, 0.06, 0.02)])
    { Knock = 0.7 }.Play;

    public static readonly Instrument SteelPan = new Resonator(
        new(Attack: 0.005, Release: 0.6),
        [
            new(1, 1, 0.8), new(2, 0.7, 0.6), new(2.008, 0.25, 0.5), new(3.005, 0.35, 0.3), new(4.01, 0.16, 0.2),
            new(5.03, 0.06, 0.1),
        ])
    { Knock = 0.5 }.Play;

    public static readonly Instrument Harp =
        new Resonator(new(Attack: 0.003, Release: 1), Resonator.String(position: 0.3, dullness: 1.6, decay: 1.1))
        { Knock = 0.2 }.Play;

    public static readonly Instrument Zither =
        new Resonator(new(Attack: 0.001, Release: 0.7), Resonator.String(position: 0.13, dullness: 1.55, decay: 0.7))
        { Knock = 1.2 }.Play;

    public static readonly Instrument FeltPiano = Piano(dullness: 2.25, new(Attack: 0.004, Release: 0.6));

    public static readonly Instrument BrightPiano = Piano(dullness: 1.55, new(Attack: 0.002, Release: 0.22));

    public static readonly Instrument Pluck =
        new Subtractive(new(Attack: 0.002, Release: 0.25, Sustain: 0, Decay: 0.22), Cutoff: 650)
        {
            Oscillators = 2,
            DetuneCents = 7,
            Body = 0.5,
            Resonance = 1.2,
            SweepOctaves = 3.6,
            SweepSeconds = 0.09,
        }.Play;

    public static readonly Instrument Droplet =
        new Subtractive(new(Attack: 0.002, Release: 0.2, Sustain: 0, Decay: 0.14), Cutoff: 800)
        {
            Square = true,
            Resonance = 1.5,
            SweepOctaves = 3,
            SweepSeconds = 0.05,
        }.Play;

    /// <summary>
    /// Kept as a Resonator and not as an Instrument, since Vibraphone still has to shape what it
    /// plays.
    /// </summary>
    private static readonly Resonator VibraphoneBar = new(
        new(Attack: 0.002, Release: 0.6),
        [new(1, 1, 2.4), new(2, 0.05, 0.8), new(4, 0.35, 0.5), new(10.05, 0.08, 0.09)])
    { Knock = 0.4 };

    /// <summary>
    /// The tremolo starts at full level, as the cosine is 1 at time 0, and dips to 0.64 and back
    /// 4.6 times a second. It never goes above 1, so it adds nothing to the peak.
    /// </summary>
    public static Sound Vibraphone(Tone tone) =>
        VibraphoneBar.Play(tone).Shape(time => 0.82 + 0.18 * Math.Cos(Math.Tau * 4.6 * time));

    /// <summary>A tine that barks when it is hit hard and mellows as it rings, swaying from side to side.</summary>
    public static Sound ElectricPiano(Tone tone)
    {
        // The decay shortens with the square root of Height: four times the height halves it.
        var envelope = new Envelope(Attack: 0.003, Release: 0.3, Sustain: 0, Decay: 1.7 / Math.Sqrt(tone.Height));
        return Sound.Stereo(tone.Seconds + envelope.Release, side => time =>
        {
            var angle = Math.Tau * tone.Hertz * time;
            // This is the depth of the phase modulation below, and so the brightness. It settles
            // towards 0.9 times the velocity, which is 0.45 for a stroke at 0.5.
            var bark = tone.Velocity * (0.9 + 2 * Envelope.Fall(time, 0.3));
            // Velocity counts here and again in the result, so a stroke at half velocity has a
            // quarter of the tine but half of the main tone's level.
            var tine = 0.22 * tone.Velocity * Envelope.Fall(time, 0.05) * Math.Sin(7 * angle);
            // Sides numbered one apart are half a turn out of phase, so one is at 1.2 when the
            // other is at 0.8.
            var sway = 1 + 0.2 * Math.Sin(Math.Tau * 3.1 * time + Math.PI * side);
            return (Math.Sin(angle + bark * Math.Sin(angle)) + tine) * sway * tone.Velocity *
                envelope.At(time, tone.Seconds);
        });
    }

    /// <summary>Two strings a hair apart: a loud one that dies quickly, and a quiet one that sings on.</summary>
    private static Instrument Piano(double dullness, Envelope envelope)
    {
        var prompt = Resonator.String(position: 0.125, dullness, decay: 0.6, stiffness: 0.0003);
        // The ratio of 1.0007 is about 1.2 cents sharp. At 440 Hz that is 0.31 Hz, or one beat in
        // some three seconds.
        var after = prompt.Select(mode => new Mode(mode.Ratio * 1.0007, mode.Level * 0.55, mode.Decay * 4.5));
        return new Resonator(envelope, [.. prompt, .. after]) { Knock = 0.8 }.Play;
    }
}
