using System.Buffers.Binary;

namespace Corvanta.Engine;

/// <summary>
/// How much closer two glyphs stand than their widths say: the pair adjustments in a font's GPOS table.
/// </summary>
internal sealed class KerningTable
{
    public const uint Tag = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';

    private const int PairLookup = 2;

    /// <summary>The one kind of adjustment that is read: a change of the first glyph's advance.</summary>
    private const int AdvanceOnly = 4;

    private readonly byte[] _table;
    private readonly int[] _subtables;

    public KerningTable(byte[] table)
    {
        _table = table;
        _subtables =
        [
            .. Linked(Link(0, 8), countAt: 0).Where(lookup => Word(lookup) == PairLookup)
                .SelectMany(lookup => Linked(lookup, countAt: 4))
                .Where(subtable => Word(subtable + 4) == AdvanceOnly && Word(subtable + 6) == 0),
        ];
    }

    /// <summary>In font units; usually negative or 0.</summary>
    public int Between(int first, int second)
    {
        foreach (var subtable in _subtables)
        {
            if (CoverageIndex(Link(subtable, 2), first) is not { } index)
            {
                continue;
            }

            // A subtable lists single pairs, or else has a cell for every two classes of glyphs.
            if (Word(subtable) != 1)
            {
                var (row, column) = (ClassOf(Link(subtable, 8), first), ClassOf(Link(subtable, 10), second));
                return (short)Word(subtable + 16 + 2 * (row * Word(subtable + 14) + column));
            }

            if (Search(Link(subtable, 10 + 2 * index), 4, second, lastAt: 0) is { } pair)
            {
                return (short)Word(pair + 2);
            }
        }

        return 0;
    }

    /// <summary>A coverage is a list of glyphs or of ranges of them.</summary>
    private int? CoverageIndex(int coverage, int glyph) => Word(coverage) == 1
        ? (Search(coverage + 2, 2, glyph, lastAt: 0) - coverage - 4) / 2
        : Search(coverage + 2, 6, glyph, lastAt: 2) is { } range ? Word(range + 4) + glyph - Word(range) : null;

    /// <summary>Classes are given for one run of glyphs or for ranges of them. All others are of class 0.</summary>
    private int ClassOf(int classes, int glyph) => Word(classes) == 1
        ? glyph - Word(classes + 2) is >= 0 and var index && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0
        : Search(classes + 2, 6, glyph, lastAt: 2) is { } range ? Word(range + 4) : 0;

    /// <summary>
    /// In a counted list of records that each start with a glyph, the one that reaches over this glyph.
    /// </summary>
    private int? Search(int list, int recordSize, int glyph, int lastAt)
    {
        for (int record = list + 2, left = Word(list); left > 0 && Word(record) <= glyph; record += recordSize, left--)
        {
            if (glyph <= Word(record + lastAt))
            {
                return record;
            }
        }

        return null;
    }

    private IEnumerable<int> Linked(int from, int countAt) =>
        Enumerable.Range(0, Word(from + countAt)).Select(i => Link(from, countAt + 2 + 2 * i));

    /// <summary>
    /// Follows the offset that a structure holds at some place, which counts from the structure's start.
    /// </summary>
    private int Link(int from, int at) => from + Word(from + at);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(_table.AsSpan(at));
}
