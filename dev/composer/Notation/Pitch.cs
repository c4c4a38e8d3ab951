namespace Corvanta.Composer.Notation;

/// <summary>Pitches are semitone numbers, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    /// <summary>Reads a name with an octave, such as "F#5" or "Bb2".</summary>
    public static int Parse(string name) => char.IsAsciiDigit(name[^1])
        ? 12 * (name[^1] - '0' + 1) + SemitonesAboveC(name[..^1])
        : throw new FormatException($"The pitch '{name}' has no octave.");

    /// <summary>Reads a name without an octave as one of the twelve pitch classes.</summary>
    public static int ParseClass(string name) => ClassOf(SemitonesAboveC(name));

    public static int ClassOf(int pitch) => (pitch % 12 + 12) % 12;

    /// <summary>The lowest pitch of a class that is not under <paramref name="floor"/>.</summary>
    public static int AtOrAbove(int floor, int pitchClass) => floor + ClassOf(pitchClass - floor);

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    public static double Hertz(string name) => Hertz(Parse(name));

    private static int SemitonesAboveC(string name) => ("C D EF G A B".IndexOf(name[0]), name[1..]) switch
    {
        ( >= 0 and var natural, "") => natural,
        ( >= 0 and var natural, "#") => natural + 1,
        ( >= 0 and var natural, "b") => natural - 1,
        _ => throw new FormatException($"'{name}' is not a note name."),
    };
}
