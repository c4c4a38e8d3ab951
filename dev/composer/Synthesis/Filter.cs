namespace Corvanta.Composer.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff is swept.</summary>
internal sealed class Filter(double q = 0.707)
{
    private double _band;
    private double _low;
    private double _hertz;
    private double _gain;

    public static Func<Func<float, float>> LowPassAt(double hertz) =>
        Fixed((filter, input) => filter.LowPass(input, hertz));

    public static Func<Func<float, float>> HighPassAt(double hertz) =>
        Fixed((filter, input) => filter.HighPass(input, hertz));

    public double LowPass(double input, double hertz) => Step(input, hertz).Low;

    /// <summary>The band around a frequency, at its own level whatever the Q.</summary>
    public double BandPass(double input, double hertz) => Step(input, hertz).Band / q;

    public double HighPass(double input, double hertz) => Step(input, hertz).High;

    private static Func<Func<float, float>> Fixed(Func<Filter, double, double> output) => () =>
    {
        var filter = new Filter();
        return input => (float)output(filter, input);
    };

    private (double Low, double Band, double High) Step(double input, double hertz)
    {
        if (hertz != _hertz)
        {
            (_hertz, _gain) = (hertz, Math.Tan(Math.PI * Math.Min(hertz, 20000) / Sound.Rate));
        }

        // The offset keeps a decaying state out of the denormal range, where arithmetic is very slow.
        var high = (input + 1e-20 - (1 / q + _gain) * _band - _low) / (1 + _gain * (_gain + 1 / q));
        var band = _gain * high + _band;
        var low = _gain * band + _low;
        (_band, _low) = (band + _gain * high, low + _gain * band);
        return (low, band, high);
    }
}
