namespace Corvanta.Composer.Synthesis;

/// <summary>A held tone built from the levels of its harmonics, with the breath of a pipe if wanted.</summary>
internal sealed record Additive(Envelope Envelope, double[] Harmonics)
{
    public double Breath { get; init; }

    /// <summary>How deeply each harmonic glimmers, at its own slow pace and differently on each side.</summary>
    public double Shimmer { get; init; }

    public Vibrato Vibrato { get; init; } = Vibrato.None;

    public Sound Play(Tone tone)
    {
        var seconds = tone.Seconds + Envelope.Release;
        var noise = new Noise(tone.Seed);
        return Shimmer == 0 ? Sound.Mono(seconds, Wave(tone, noise)) : Sound.Stereo(seconds, _ => Wave(tone, noise));
    }

    private Func<double, double> Wave(Tone tone, Noise noise)
    {
        var partials = Harmonics
            .Select((level, index) => (
                Number: index + 1,
                Level: level * Math.Pow(0.4 + 0.7 * tone.Velocity, index),
                Pace: 2.5 + 1.8 * noise.Next(),
                Phase: Math.PI * noise.Next()))
            .Where(partial => partial.Level > 0 && partial.Number * tone.Hertz < 16000)
            .ToArray();
        var (oscillator, pipe, air) = (new Oscillator(), new Filter(5), new Filter(0.9));

        return time =>
        {
            var bend = Vibrato.At(time);
            var angle = oscillator.Angle(tone.Hertz * bend);
            var sum = 0.0;
            foreach (var (number, level, pace, phase) in partials)
            {
                sum += level * Math.Sin(number * angle) * (1 + Shimmer * Math.Sin(pace * time + phase));
            }

            var hiss = noise.Next() * Breath * (1 + 2 * Envelope.Fall(time, 0.05));
            sum += pipe.BandPass(hiss, 2 * tone.Hertz) + 0.15 * air.BandPass(hiss, 4500);

            // A wind player's vibrato moves the loudness along with the pitch.
            return sum * (1 + 10 * (bend - 1)) * Envelope.At(time, tone.Seconds) * tone.Velocity;
        };
    }
}
