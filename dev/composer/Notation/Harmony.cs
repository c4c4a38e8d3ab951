namespace Corvanta.Composer.Notation;

/// <summary>
/// A chord progression laid out in time, written like "D | Bm7 | G A". The chords of a measure share it equally,
/// and "." holds the chord before.
/// </summary>
internal sealed class Harmony
{
    private readonly List<Change> _changes = [];

    public Harmony(string chords, Key key, int beatsPerMeasure)
    {
        Key = key;
        BeatsPerMeasure = beatsPerMeasure;
        foreach (var symbols in Measures.Words(chords))
        {
            var share = (double)beatsPerMeasure / symbols.Length;
            foreach (var (index, symbol) in symbols.Index())
            {
                if (symbol == ".")
                {
                    _changes[^1] = _changes[^1] with { Length = _changes[^1].Length + share };
                }
                else
                {
                    _changes.Add(new(Beats + index * share, share, Chord.Parse(symbol)));
                }
            }

            Beats += beatsPerMeasure;
        }
    }

    public Key Key { get; }

    public int BeatsPerMeasure { get; }

    public int Beats { get; }

    public IReadOnlyList<Change> Changes => _changes;

    public int IndexAt(double beat) => _changes.FindLastIndex(change => change.Beat <= beat + 1e-6);

    public Chord At(double beat) => _changes[IndexAt(beat)].Chord;

    /// <summary>The chord that follows the one sounding at a beat; the first follows the last.</summary>
    public Chord After(double beat) => _changes[(IndexAt(beat) + 1) % _changes.Count].Chord;

    /// <summary>A chord and the beats it sounds for.</summary>
    public sealed record Change(double Beat, double Length, Chord Chord);
}
