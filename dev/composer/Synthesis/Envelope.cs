namespace Corvanta.Composer.Synthesis;

/// <summary>How a note swells, settles to its sustain level and dies away. Times are in seconds.</summary>
internal sealed record Envelope(double Attack, double Release, double Sustain = 1, double Decay = 1)
{
    /// <summary>Goes smoothly from 0 to 1 over the given seconds, and stays there.</summary>
    public static double Rise(double time, double seconds) =>
        time >= seconds ? 1 : time <= 0 ? 0 : 0.5 - 0.5 * Math.Cos(Math.PI * time / seconds);

    /// <summary>Falls from 1, by a factor of e every so many seconds.</summary>
    public static double Fall(double time, double seconds) => time < 0 ? 0 : Math.Exp(-time / seconds);

    public double At(double time, double heldSeconds)
    {
        var remaining = 1 - Rise(time - heldSeconds, Release);
        return Rise(time, Attack) * (Sustain + (1 - Sustain) * Fall(time, Decay)) * remaining * remaining;
    }
}
