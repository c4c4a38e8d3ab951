namespace Corvanta.Composer.Notation;

/// <summary>A chord symbol such as "Bm7" or "D/F#". Root and bass are pitch classes.</summary>
internal sealed record Chord(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["7sus4"] = [0, 5, 7, 10],
        ["add9"] = [0, 4, 7, 14],
        ["69"] = [0, 4, 7, 9, 14],
        ["9"] = [0, 4, 7, 10, 14],
        ["m9"] = [0, 3, 7, 10, 14],
        ["maj9"] = [0, 4, 7, 11, 14],
        ["9sus4"] = [0, 5, 7, 10, 14],
    };

    /// <summary>The pitch classes above the bass. A chord of five notes leaves its root to the bass.</summary>
    public int[] UpperTones { get; } =
        [.. Intervals.TakeLast(4).Select(interval => Pitch.ClassOf(Root + interval))];

    /// <summary>The pitch class of the ninth, a colour that turns to mud in the lowest voice.</summary>
    public int? Ninth => Intervals[^1] == 14 ? UpperTones[^1] : null;

    public static Chord Parse(string symbol)
    {
        var halves = symbol.Split('/');
        var rootLength = halves[0] is [_, '#' or 'b', ..] ? 2 : 1;
        var root = Pitch.ParseClass(halves[0][..rootLength]);
        return Qualities.TryGetValue(halves[0][rootLength..], out var intervals)
            ? new(root, halves is [_, var bass] ? Pitch.ParseClass(bass) : root, intervals)
            : throw new FormatException($"'{symbol}' is not a known chord.");
    }

    /// <summary>The upper tones in every octave, rising from <paramref name="floor"/>.</summary>
    public IEnumerable<int> Ladder(int floor) =>
        Enumerable.Range(floor, 128 - floor).Where(pitch => UpperTones.Contains(Pitch.ClassOf(pitch)));
}
