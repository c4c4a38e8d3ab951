namespace Corvanta.Composer.Synthesis;

/// <summary>A running phase. Each call gives one sample of a wave whose edges are rounded against aliasing.</summary>
internal sealed class Oscillator(double startPhase = 0)
{
    private double _phase = startPhase - Math.Floor(startPhase);

    public static double Cents(double cents) => Math.Pow(2, cents / 1200);

    /// <summary>Moves on by one sample and gives the phase, in radians, that it moved from.</summary>
    public double Angle(double hertz) => Math.Tau * Advance(hertz / Sound.Rate);

    public double Sine(double hertz) => Math.Sin(Angle(hertz));

    public double Saw(double hertz)
    {
        var step = hertz / Sound.Rate;
        return Ramp(Advance(step), step);
    }

    public double Square(double hertz)
    {
        var step = hertz / Sound.Rate;
        var phase = Advance(step);
        return Ramp(phase, step) - Ramp((phase + 0.5) % 1, step);
    }

    private static double Ramp(double phase, double step)
    {
        var ramp = 1 - 2 * phase;
        if (phase < step)
        {
            return ramp - Math.Pow(1 - phase / step, 2);
        }

        return phase > 1 - step ? ramp + Math.Pow(1 - (1 - phase) / step, 2) : ramp;
    }

    private double Advance(double step)
    {
        var phase = _phase;
        _phase += step;
        if (_phase >= 1)
        {
            _phase -= 1;
        }

        return phase;
    }
}
