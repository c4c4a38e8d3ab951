namespace Corvanta.Composer.Scoring;

/// <summary>
/// A stretch of a song: its chords, what is drummed over them, and the parts that phases choose from.
/// </summary>
/// <param name="Chords">A <see cref="Harmony"/>.</param>
internal sealed record Section(string Name, string Chords)
{
    /// <summary>The player's <see cref="Rhythm"/> for each drum of the kit.</summary>
    public Rhythm[] Groove { get; init; } = [];

    /// <summary>A <see cref="Rhythm"/> for each of the song's backing drums.</summary>
    public Rhythm[] Backing { get; init; } = [];

    public required Part[] Parts { get; init; }

    public int LengthInMeasures => Measures.Words(Chords).Length;
}
