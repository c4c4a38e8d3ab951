using System.Buffers;

namespace Corvanta.Engine;

/// <summary>
/// Draws a polyline as a ribbon that faces the viewer. Its widths are world units, whatever the object's scale.
/// </summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>How far a loop may stray from its points for the sake of fewer triangles.</summary>
    private const float TolerancePixels = 0.3f;

    private const int FewestLoopPoints = 8;

    /// <summary>In the object's local space.</summary>
    public List<Vector3> Points { get; } = [];

    public bool Loop { get; set; }

    public float StartWidth { get; set; } = 0.03f;

    public float EndWidth { get; set; } = 0.03f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>
    /// The cross-section: solid by default, or glowing with a sprite such as <see cref="Sprites.Light"/>.
    /// </summary>
    public Sprite Sprite { get; set; } = Sprites.Disc;

    public Blend Blend { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (StartColor.A <= 0 && EndColor.A <= 0)
        {
            return;
        }

        var ribbon = ArrayPool<LinePoint>.Shared.Rent(Points.Count);
        for (var i = 0; i < Points.Count; i++)
        {
            var t = i / (Points.Count - 1f);
            ribbon[i] = new(Transform.TransformPoint(Points[i]), Maths.Lerp(StartWidth, EndWidth, t), Color.Lerp(StartColor, EndColor, t));
        }

        var points = ribbon.AsSpan(0, Points.Count);
        new Brush(list, Sprite, Blend).Line(Loop ? Thinned(points, list) : points, Loop);
        ArrayPool<LinePoint>.Shared.Return(ribbon);
    }

    /// <summary>Drops every other point of a loop, in place, for as long as it is too small for that to show.</summary>
    private static Span<LinePoint> Thinned(Span<LinePoint> loop, DrawList list)
    {
        while (CanHalve(loop, list))
        {
            for (var i = 1; i < loop.Length / 2; i++)
            {
                loop[i] = loop[2 * i];
            }

            loop = loop[..(loop.Length / 2)];
        }

        return loop;
    }

    private static bool CanHalve(ReadOnlySpan<LinePoint> loop, DrawList list)
    {
        if (loop.Length % 2 != 0 || loop.Length / 2 < FewestLoopPoints)
        {
            return false;
        }

        for (var i = 1; i < loop.Length; i += 2)
        {
            var shortcut = (loop[i - 1].Position + loop[(i + 1) % loop.Length].Position) / 2;
            if (Vector3.Distance(loop[i].Position, shortcut) > TolerancePixels * list.UnitsPerPixel(loop[i].Position))
            {
                return false;
            }
        }

        return true;
    }
}
