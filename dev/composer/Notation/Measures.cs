namespace Corvanta.Composer.Notation;

/// <summary>Splits written music at its bar lines. The end of a line is a bar line too.</summary>
internal static class Measures
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>The space-separated words of each measure.</summary>
    public static string[][] Words(string text) =>
        [.. text.Split(['|', '\n'], Tidy).Select(measure => measure.Split(' ', Tidy))];

    /// <summary>Each measure as one character a step; spaces are only there for the eye.</summary>
    public static string[] Steps(string text) => [.. Words(text).Select(words => string.Concat(words))];
}
