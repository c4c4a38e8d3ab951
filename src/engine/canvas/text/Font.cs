using System.Collections.Concurrent;
using SkiaSharp;

namespace Corvanta.Engine;

public enum FontWeight
{
    Regular,
    Light,
    Medium,
    Bold,
}

/// <summary>One weight of the game's typeface, shared by all stages.</summary>
internal sealed class Font
{
    /// <summary>The height of a capital, in ems.</summary>
    public const float CapHeight = 0.711f;

    /// <summary>
    /// Each thread that wants a weight before it is read reads it, rather than wait behind the letters' thread of the
    /// lowest priority; the first to finish is kept.
    /// </summary>
    private static readonly Lazy<Font>[] Weights =
    [
        .. Enum.GetValues<FontWeight>()
            .Select(weight => new Lazy<Font>(() => new(weight), LazyThreadSafetyMode.PublicationOnly)),
    ];

    private readonly ConcurrentDictionary<char, Glyph> _glyphs = new();
    private readonly Lock _gate = new();
    private readonly SKFont _font;
    private readonly KerningTable _kerning;
    private readonly float _unitsPerEm;
    private Glyph? _missing;

    private Font(FontWeight weight)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"Roboto-{weight}.ttf");
        _font = new(SKTypeface.FromData(SKData.Create(file)), DistanceField.TexelsPerEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        (_kerning, _unitsPerEm) = (new(_font.Typeface.GetTableData(KerningTable.Tag)), _font.Typeface.UnitsPerEm);
    }

    public Glyph this[char character] => _glyphs.GetOrAdd(character, static (key, font) => font.Load(key), this);

    public static Font Of(FontWeight weight) => Weights[(int)weight].Value;

    /// <summary>What to add to the first glyph's advance when the second follows it, in ems.</summary>
    public float Kerning(Glyph first, Glyph second) => _kerning.Between(first.Id, second.Id) / _unitsPerEm;

    private Glyph Load(char character)
    {
        lock (_gate)
        {
            // All the characters that the font lacks share one glyph, or a foreign text could fill the atlas.
            var id = _font.GetGlyph(character);
            return id == 0 ? _missing ??= NewGlyph(id) : NewGlyph(id);
        }
    }

    private Glyph NewGlyph(ushort id) =>
        new(_font.MeasureText([id]) / DistanceField.TexelsPerEm, () => Outline(id)) { Id = id };

    private SKPath? Outline(ushort id)
    {
        lock (_gate)
        {
            return _font.GetGlyphPath(id);
        }
    }
}
