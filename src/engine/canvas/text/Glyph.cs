using SkiaSharp;

namespace Corvanta.Engine;

/// <summary>
/// A letter or an icon. It enters the atlas when it is first drawn, so a stage that draws nothing pays nothing.
/// </summary>
internal sealed class Glyph
{
    private readonly Lazy<(Rect Cell, Vector2 Offset)> _place;

    /// <param name="outline">Makes the outline in texels, with y down from the baseline.</param>
    public Glyph(float advance, Func<SKPath?> outline)
    {
        Advance = advance;
        _place = new(() =>
        {
            using var path = outline();
            return DistanceField.Of(path) is { } field ? (Atlas.Add(field), field.Offset) : default;
        });
    }

    /// <summary>A letter's number in its font.</summary>
    public int Id { get; init; }

    /// <summary>In ems.</summary>
    public float Advance { get; }

    /// <summary>Its texels in the atlas; empty for a blank.</summary>
    public Rect Cell => _place.Value.Cell;

    /// <summary>From its origin on the baseline to the bottom left of its cell, in texels.</summary>
    public Vector2 Offset => _place.Value.Offset;
}
