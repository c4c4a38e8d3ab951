namespace Corvanta;

/// <summary>
/// The rewarded video's sound: a bell for each star of the <see cref="Constellation"/>, and a chord when it closes.
/// </summary>
public static class ConstellationTune
{
    private const int SampleRate = 24_000;

    /// <summary>The last chord rings on for a moment after the picture.</summary>
    private const float Seconds = Constellation.Duration + 0.3f;

    /// <summary>In semitones from the A at 440 Hz: a climb up a pentatonic scale, then its chord.</summary>
    private static readonly int[] Climb = [0, 2, 5, 7, 9, 12];
    private static readonly int[] Chord = [-19, -7, 0, 9, 14, 17];

    public static AudioClip Compose()
    {
        var samples = new float[(int)(Seconds * SampleRate)];
        for (var i = 0; i < Climb.Length; i++)
        {
            Strike(samples, Constellation.TimeAt(i), Climb[i], volume: 0.075f);
            Strike(samples, Constellation.ClosingTime + 0.035f * i, Chord[i], volume: 0.045f);
        }

        return new("Constellation", samples, sampleRate: SampleRate);
    }

    private static void Strike(float[] samples, float time, int semitones, float volume)
    {
        var ringing = samples.AsSpan((int)(time * SampleRate));
        ringing = ringing[..Math.Min(ringing.Length, 2 * SampleRate)];
        var step = MathF.Tau * 440 * MathF.Pow(2, semitones / 12f) / SampleRate;
        for (var i = 0; i < ringing.Length; i++)
        {
            var left = 1 - (float)i / ringing.Length;
            var decay = left * left * left;
            var attack = MathF.Min(i / (0.003f * SampleRate), 1);

            // The overtone dies away sooner than the note, as a struck bar's does.
            ringing[i] += volume * attack * decay * (MathF.Sin(step * i) + 0.3f * decay * decay * MathF.Sin(4 * step * i));
        }
    }
}
