using System.Buffers;

namespace Corvanta.Engine;

/// <summary>
/// Draws a polyline as a ribbon that faces the viewer. Its widths are world units, whatever the object's scale.
/// </summary>
public sealed class LineRenderer : Renderer
{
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

        new Brush(list, Sprite, Blend).Line(ribbon.AsSpan(0, Points.Count), Loop);
        ArrayPool<LinePoint>.Shared.Return(ribbon);
    }
}
