namespace Corvanta.Engine;

/// <summary>
/// Adds one element's shapes and glyphs to a draw list, clipped and faded. They share the "canvas" shader and the atlas,
/// and so a draw call, except for what is large enough to be worth a cheaper shader and a draw call of its own.
/// </summary>
/// <param name="behind">A pane drawn later over the element, which may then be drawn with less detail behind it.</param>
internal readonly struct Painter(
    DrawList list, Matrix4x4 toWorld, ClipArea clip, float alpha, Blend blend, bool onScreen, Pane? behind = null)
{
    /// <summary>
    /// From this area on, a cheaper shader is worth a draw call of its own: for the inside of a box, or for a shape,
    /// which then leaves out the work of a glyph.
    /// </summary>
    private const float LargeBoxPixels = 160 * 160;

    private static readonly Material Flat = new("canvas-flat");
    private static readonly Material LargeShapes = new("canvas-shape");
    private static readonly Material Shared = new Material("canvas").With("_MainTex", Atlas.Bitmap);

    /// <summary>What the shader makes of a quad. The numbers are the shader's.</summary>
    private enum Kind
    {
        Box = 1,
        Shadow,
        Arc,
        Glyph,
    }

    /// <summary>The size of a pixel in the element's units.</summary>
    public Vector2 Pixel => new Vector2(list.UnitsPerPixel(toWorld.Translation))
        / new Vector2(toWorld.X.Length(), toWorld.Y.Length());

    public bool Sees(Rect area) => !clip.Rect.Intersect(area).IsEmpty;

    /// <summary>
    /// The nearest corner of a pixel, where the element lies on the pixel grid; elsewhere the point itself.
    /// </summary>
    public Vector2 Snap(Vector2 point)
    {
        if (!onScreen || toWorld.M12 != 0)
        {
            return point;
        }

        var pixel = Vector2.Transform(point, toWorld);
        return point + (Vector2.Round(pixel) - pixel) / new Vector2(toWorld.M11, toWorld.M22);
    }

    /// <summary>A rounded box or, with a thickness, its outline.</summary>
    public void Box(Rect box, float radius, float thickness, in Tint tint)
    {
        var shape = Describe(box, radius) with { W = thickness };
        var quad = new Quad(Matrix3x2.CreateTranslation(-box.Center), shape, Kind.Box, 0, tint);
        var (pixel, inside) = (Pixel, Inside(box, shape));
        var material = ShapeMaterial(box);
        if (thickness > 0)
        {
            Frame(box.Grown(pixel), inside.Grown(new(-thickness)), quad, material);
        }
        else if (IsLarge(inside))
        {
            Add(inside, quad, Flat);
            Frame(box.Grown(pixel), inside, quad, material);
        }
        else
        {
            Add(box.Grown(pixel), quad, material);
        }
    }

    /// <summary>A soft light or shade around a rounded box, and none under it.</summary>
    public void Shadow(Rect box, float radius, float reach, Color color)
    {
        var shape = Describe(box, radius);
        var quad = new Quad(Matrix3x2.CreateTranslation(-box.Center), shape, Kind.Shadow, reach, color);
        var outer = box.Grown(new(reach));
        Frame(outer, Inside(box, shape), quad, ShapeMaterial(outer));
    }

    /// <summary>A part of the ring inside a box, clockwise from the top, with round ends.</summary>
    public void Arc(Rect box, float thickness, float turns, in Tint tint)
    {
        // The shader's arc is symmetrical about +y.
        var (sin, cos) = MathF.SinCos(turns * MathF.PI);
        var toArc = Matrix3x2.CreateTranslation(-box.Center) * Matrix3x2.CreateRotation(turns * MathF.PI);
        var shape = new Vector4((MathF.Min(box.Width, box.Height) - thickness) / 2, thickness / 2, sin, cos);
        Add(box.Grown(Pixel), new(toArc, shape, Kind.Arc, 0, tint), ShapeMaterial(box));
    }

    /// <summary>A letter or an icon or, with <paramref name="glow"/>, the halo around it.</summary>
    public void Glyph(Glyph glyph, Vector2 origin, float size, Color color, bool glow = false)
    {
        if (color.A > 0 && glyph.Cell is { IsEmpty: false } cell)
        {
            var texel = size / DistanceField.TexelsPerEm;
            var corner = origin + glyph.Offset * texel;
            var toAtlas = Matrix3x2.CreateTranslation(-corner) * Matrix3x2.CreateScale(1 / texel);
            toAtlas.Translation += cell.Min;

            // Most of a cell is margin, which only a glow reaches.
            var least = new Vector2(texel / 2);
            var margin = glow ? least : Vector2.Max(new Vector2(DistanceField.Reach * texel) - Pixel, least);
            var area = new Rect(corner, corner + cell.Size * texel).Grown(-margin);
            Add(area, new(toAtlas, default, Kind.Glyph, glow ? 1 : 0, color));
        }
    }

    /// <summary>
    /// A rounded box for another shader, whose texture coordinates run from 0 to 1 over it, and which draws with the
    /// faint material where a pane drawn later hides it.
    /// </summary>
    public void Custom(Material material, Rect box, float radius, in Tint tint, Material? faint = null)
    {
        var toUnit = Matrix3x2.CreateTranslation(-box.Min) * Matrix3x2.CreateScale(Vector2.One / box.Size);
        var quad = new Quad(toUnit, Describe(box, radius), Kind.Box, 0, tint);
        if (faint is not null && behind is { } pane && box.Intersect(clip.Rect) is { IsEmpty: false } seen && !tint.IsClear)
        {
            AddAround(seen, quad, material, faint, pane);
        }
        else
        {
            Add(box, quad, material);
        }
    }

    private static Vector4 Describe(Rect box, float radius) =>
        new(box.Size / 2, MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2), 0);

    private bool IsLarge(Rect area) => !area.IsEmpty && area.Width * area.Height > LargeBoxPixels * Pixel.X * Pixel.Y;

    private Material ShapeMaterial(Rect area) => IsLarge(area) ? LargeShapes : Shared;

    /// <summary>The rectangle within a rounded box that neither its corners nor its smooth edge reach.</summary>
    private Rect Inside(Rect box, Vector4 shape) => box.Grown(-Pixel - new Vector2(shape.Z * 0.3f));

    /// <summary>Leaves out the middle of an outline, whose pixels would cost as much as any others.</summary>
    private void Frame(Rect outer, Rect hole, in Quad quad, Material material)
    {
        if (hole.IsEmpty)
        {
            Add(outer, quad, material);
            return;
        }

        // Rows and columns meet only at corners, so that no pixel is missed or drawn twice.
        ReadOnlySpan<Vector2> cuts = [outer.Min, hole.Min, hole.Max, outer.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            if (cell != 4)
            {
                Add(new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y)), quad, material);
            }
        }
    }

    private void Add(Rect area, in Quad quad, Material? material = null)
    {
        if (area.Intersect(clip.Rect) is { IsEmpty: false } seen && !quad.Tint.IsClear)
        {
            var (min, max) = seen;
            list.Use(material ?? Shared);
            list.AddQuad(
                Corner(min, quad), Corner(new(min.X, max.Y), quad), Corner(max, quad), Corner(new(max.X, min.Y), quad));
        }
    }

    /// <summary>Adds the part of an area that the pane hides with the faint material, and the rest with the other.</summary>
    private void AddAround(Rect area, in Quad quad, Material material, Material faint, Pane pane)
    {
        var (min, max) = area;
        list.Use(material);
        pane.Split([min, new(min.X, max.Y), max, new(max.X, min.Y)], list.View.Position, new AroundPane(this, list, quad, faint));
    }

    /// <summary>A vector from the camera along the ray through a point of the element.</summary>
    private Vector3 Sight(Vector2 point)
    {
        // On the screen, a pixel stands for the ray through it, which points the same way from any distance.
        var world = Vector3.Transform(new Vector3(point, 0), toWorld);
        return onScreen ? list.View.DirectionAt(world.AsVector2()) : world - list.View.Position;
    }

    private void AddPolygon(ReadOnlySpan<Vector2> polygon, in Quad quad)
    {
        var first = list.Vertices.Length;
        foreach (var point in polygon)
        {
            var index = list.AddVertex(Corner(point, quad));
            if (index >= first + 2)
            {
                list.AddTriangle(first, index - 1, index);
            }
        }
    }

    private Vertex Corner(Vector2 point, in Quad quad)
    {
        var fades = clip.FadesAt(point.Y);
        return new(
            Vector3.Transform(new(point, 0), toWorld),
            quad.Tint.At(point).Faded(alpha),
            Vector2.Transform(point, quad.ToUv),
            quad.Shape,
            new(blend == Blend.Additive ? -(int)quad.Kind : (int)quad.Kind, quad.Softness, fades.X, fades.Y));
    }

    /// <summary>The pieces of an area round a pane: those behind it drawn with the faint material.</summary>
    private readonly struct AroundPane(Painter painter, DrawList list, Quad quad, Material faint) : IPanePieces<Vector2>
    {
        public Vector3 Sight(Vector2 corner) => painter.Sight(corner);

        public Vector2 Between(Vector2 from, Vector2 to, float fraction) => Vector2.Lerp(from, to, fraction);

        public void Add(ReadOnlySpan<Vector2> piece, bool behind)
        {
            if (behind)
            {
                list.Use(faint);
            }

            painter.AddPolygon(piece, quad);
        }
    }

    private readonly record struct Quad(Matrix3x2 ToUv, Vector4 Shape, Kind Kind, float Softness, Tint Tint);
}
