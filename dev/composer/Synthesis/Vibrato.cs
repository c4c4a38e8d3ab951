namespace Corvanta.Composer.Synthesis;

/// <summary>A player's way with pitch: sliding up into a note, then a waver that grows as the note is held.</summary>
internal sealed record Vibrato(double Cents, double Hertz = 5.2, double ScoopCents = 0)
{
    public static readonly Vibrato None = new(0);

    /// <summary>The factor on the note's frequency, so many seconds into it.</summary>
    public double At(double time) => Cents == 0 ? 1 : Oscillator.Cents(
        Cents * Envelope.Rise(time - 0.15, 0.5) * Math.Sin(Math.Tau * Hertz * time) -
        ScoopCents * Envelope.Fall(time, 0.035));
}
