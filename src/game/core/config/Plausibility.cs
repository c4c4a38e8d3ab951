using System.Text;

namespace ConfigSystem;

/// <summary>
/// Tells tuning from damage by the one thing known of every key, its default. A slip in a remote value reaches every
/// player at once, and must not be able to stall the game.
/// </summary>
internal static class Plausibility
{
    /// <summary>How many times larger or smaller than its default a number may be.</summary>
    private const float Leeway = 1000;

    public static bool Allows<T>(T value, T defaultValue) => (value, defaultValue) switch
    {
        (float number, float usual) => AllowsNumber(number, usual),
        (int number, int usual) => AllowsNumber(number, usual),
        (string text, string usual) when usual.Contains("{0", StringComparison.Ordinal) => IsFormatOfOneValue(text),
        _ => true,
    };

    private static bool AllowsNumber(float number, float usual)
    {
        var (size, usualSize) = (MathF.Abs(number), MathF.Abs(usual));
        return size == 0 || (size >= usualSize / Leeway && size <= MathF.Max(usualSize, 1) * Leeway);
    }

    private static bool IsFormatOfOneValue(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount <= 1;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
