using NAudio.Dsp;

namespace Corvanta.Composer.Mixing;

/// <summary>Loudness in LUFS, as ITU-R BS.1770 measures it.</summary>
internal static class Loudness
{
    private const int Slice = Sound.Rate / 10;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    /// <summary>The loudness of a piece, not counting its pauses.</summary>
    public static double Of(Sound sound)
    {
        var slices = Energies(sound);
        var blocks = Enumerable.Range(0, slices.Length - 3)
            .Select(first => slices[first..(first + 4)].Sum() / (4 * Slice))
            .Where(power => Lufs(power) > -70)
            .ToArray();
        var gate = blocks.Average() / 10;
        return Lufs(blocks.Where(power => power > gate).Average());
    }

    /// <summary>The loudness of a short sound played once a second.</summary>
    public static double OfStroke(Sound sound) => Lufs(Energies(sound).Sum() / Sound.Rate);

    public static Sound AtLoudness(this Sound sound, double lufs) => sound.Scale(Gain(lufs - Of(sound)));

    public static Sound AtStrokeLoudness(this Sound sound, double lufs) => sound.Scale(Gain(lufs - OfStroke(sound)));

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);

    /// <summary>The energy of each tenth of a second, weighted as the ear hears it.</summary>
    private static double[] Energies(Sound sound)
    {
        var weighted = sound.Copy()
            .Through(() => BiQuadFilter.HighShelf(Sound.Rate, 1500, 1, 4).Transform)
            .Through(() => BiQuadFilter.HighPassFilter(Sound.Rate, 38, 0.5f).Transform);
        var energies = new double[(sound.Frames + Slice - 1) / Slice];
        for (var i = 0; i < sound.Frames; i++)
        {
            energies[i / Slice] += weighted.Left[i] * weighted.Left[i] + weighted.Right[i] * weighted.Right[i];
        }

        return energies;
    }
}
