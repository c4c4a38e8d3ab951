using SkiaSharp;

namespace Corvanta.Engine;

/// <summary>
/// A letter or an icon. It enters the atlas when it is first drawn, so a stage that draws nothing pays nothing.
/// </summary>
internal sealed class Glyph
{
    /// <summary>Held only to put a finished field into the atlas, never while one is made.</summary>
    private static readonly Lock Entering = new();

    private readonly Func<SKPath?> _outline;
    private Place? _place;

    /// <param name="outline">Makes the outline in texels, with y down from the baseline.</param>
    public Glyph(float advance, Func<SKPath?> outline) => (Advance, _outline) = (advance, outline);

    /// <summary>A letter's number in its font.</summary>
    public int Id { get; init; }

    /// <summary>In ems.</summary>
    public float Advance { get; }

    /// <summary>Its texels in the atlas; empty for a blank.</summary>
    public Rect Cell => Placed.Cell;

    /// <summary>From its origin on the baseline to the bottom left of its cell, in texels.</summary>
    public Vector2 Offset => Placed.Offset;

    private Place Placed => Volatile.Read(ref _place) ?? Enter();

    /// <summary>
    /// Makes the field and puts it into the atlas. A thread that wants the glyph while another makes it, as a frame may
    /// while the letters are entered at the lowest priority, makes its own rather than wait: the first to finish enters
    /// its field, and the other's is dropped.
    /// </summary>
    private Place Enter()
    {
        using var path = _outline();
        var field = DistanceField.Of(path);
        lock (Entering)
        {
            return _place ??= field is null ? new(default, default) : new(Atlas.Add(field), field.Offset);
        }
    }

    private sealed record Place(Rect Cell, Vector2 Offset);
}
