namespace Corvanta.Composer.Synthesis;

/// <summary>Detuned saws or squares through a low-pass filter. The cutoff is the one at middle C, in hertz.</summary>
internal sealed record Subtractive(Envelope Envelope, double Cutoff)
{
    public bool Square { get; init; }

    /// <summary>With more than one, each side gets its own set, which is what makes a pad wide.</summary>
    public int Oscillators { get; init; } = 1;

    public double DetuneCents { get; init; }

    public double Resonance { get; init; } = 0.707;

    /// <summary>How far above its cutoff the filter starts at full velocity; negative for a swell.</summary>
    public double SweepOctaves { get; init; }

    public double SweepSeconds { get; init; } = 0.2;

    /// <summary>How far the cutoff wanders while a note is held.</summary>
    public double DriftOctaves { get; init; }

    /// <summary>
    /// The level of a plain sine at the note's pitch, which keeps a detuned sound steady and in tune.
    /// </summary>
    public double Body { get; init; }

    public Vibrato Vibrato { get; init; } = Vibrato.None;

    public Sound Play(Tone tone)
    {
        var seconds = tone.Seconds + Envelope.Release;
        var noise = new Noise(tone.Seed);
        return Oscillators == 1
            ? Sound.Mono(seconds, Wave(tone, noise))
            : Sound.Stereo(seconds, _ => Wave(tone, noise)).Narrow(0.25);
    }

    private Func<double, double> Wave(Tone tone, Noise noise)
    {
        var bank = Enumerable.Range(0, Oscillators).Select(index => Oscillators == 1
            ? (Oscillator: new Oscillator(), Ratio: 1)
            : (Oscillator: new Oscillator(noise.Next()), Ratio: Oscillator.Cents(
                DetuneCents * (2.0 * index / (Oscillators - 1) - 1 + 0.3 * noise.Next())))).ToArray();
        var (body, filter, bodyGap) = (new Oscillator(), new Filter(Resonance), new Filter());
        var (driftHertz, driftPhase) = (0.17 + 0.06 * noise.Next(), Math.PI * noise.Next());
        var cutoff = Cutoff * Math.Sqrt(tone.Height);

        return time =>
        {
            var hertz = tone.Hertz * Vibrato.At(time);
            var sum = 0.0;
            foreach (var (oscillator, ratio) in bank)
            {
                sum += Square ? oscillator.Square(hertz * ratio) : oscillator.Saw(hertz * ratio);
            }

            // Detuned fundamentals would beat against the body and cancel it, so they make way for it.
            if (Body > 0 && Oscillators > 1)
            {
                sum = bodyGap.HighPass(sum, 1.8 * tone.Hertz);
            }

            var octaves = SweepOctaves * tone.Velocity * Envelope.Fall(time, SweepSeconds) +
                DriftOctaves * Math.Sin(Math.Tau * driftHertz * time + driftPhase);
            var filtered = filter.LowPass(sum / Math.Sqrt(Oscillators), cutoff * double.Exp2(octaves));
            return (filtered + Body * body.Sine(hertz)) * Envelope.At(time, tone.Seconds) * tone.Velocity;
        };
    }
}
