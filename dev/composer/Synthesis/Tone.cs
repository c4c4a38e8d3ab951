namespace Corvanta.Composer.Synthesis;

/// <summary>Plays one note. The sound may ring on past the tone's length, and starts and ends in silence.</summary>
internal delegate Sound Instrument(Tone tone);

/// <summary>A note as an instrument is asked to play it. The seed makes each note a little different.</summary>
internal readonly record struct Tone(double Hertz, double Seconds, double Velocity = 0.8, int Seed = 0)
{
    /// <summary>The frequency as a multiple of middle C's, for whatever changes along the keyboard.</summary>
    public double Height => Hertz / 261.63;
}
