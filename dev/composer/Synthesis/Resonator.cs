namespace Corvanta.Composer.Synthesis;

/// <summary>One way in which a struck thing rings: a multiple of its pitch, a level, and a decay in seconds.</summary>
internal readonly record struct Mode(double Ratio, double Level, double Decay);

/// <summary>A bar, tine, bell or string, as a sum of decaying sines. Decays are those at middle C.</summary>
internal sealed record Resonator(Envelope Envelope, Mode[] Modes)
{
    /// <summary>The level of the thud of the mallet, hammer or finger.</summary>
    public double Knock { get; init; }

    /// <summary>
    /// The modes of a string excited at a fraction of its length; a higher dullness weakens the upper ones.
    /// </summary>
    public static Mode[] String(double position, double dullness, double decay, double stiffness = 0.0001) =>
    [
        .. Enumerable.Range(1, 20).Select(n => new Mode(
            n * Math.Sqrt(1 + stiffness * (n * n - 1)),
            Math.Sin(n * Math.PI * position) / Math.Sin(Math.PI * position) / Math.Pow(n, dullness),
            decay / (0.75 + 0.25 * Math.Pow(n, 1.3)))),
    ];

    public Sound Play(Tone tone)
    {
        var audible = Modes.Where(mode => mode.Ratio * tone.Hertz < 15000).ToArray();
        var softness = 0.9 * (1 - tone.Velocity);
        var phasors = audible.Select(mode => new Complex(mode.Level / Math.Pow(mode.Ratio, softness), 0)).ToArray();
        var turns = audible.Select(mode => Complex.FromPolarCoordinates(
            Math.Exp(-Math.Sqrt(tone.Height) / (mode.Decay * Sound.Rate)),
            Math.Tau * mode.Ratio * tone.Hertz / Sound.Rate)).ToArray();
        var (noise, thud) = (new Noise(tone.Seed), new Filter());

        return Sound.Mono(tone.Seconds + Envelope.Release, time =>
        {
            var sum = Knock * thud.BandPass(noise.Next(), 600 + tone.Hertz) * Envelope.Fall(time, 0.008);
            for (var i = 0; i < phasors.Length; i++)
            {
                if (Math.Abs(phasors[i].Real) + Math.Abs(phasors[i].Imaginary) > 1e-7)
                {
                    sum += (phasors[i] *= turns[i]).Imaginary;
                }
            }

            return sum * Envelope.At(time, tone.Seconds) * tone.Velocity;
        });
    }
}
