using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Corvanta.Engine;

/// <summary>
/// How far each texel around an outline lies from it, from which a shader finds a sharp edge at any size.
/// </summary>
internal sealed class DistanceField
{
    public const float TexelsPerEm = 64;

    /// <summary>How many texels outside the outline are measured, and so how far a glow reaches.</summary>
    public const int Reach = 12;

    /// <summary>How many texels inside it are measured. The "canvas" shader knows both numbers.</summary>
    private const int Depth = 4;

    private const int StepsPerCurve = 8;

    private readonly float[] _squaredDistances;

    /// <summary>Marks the texels at which a row passes from outside the outline to inside, or back.</summary>
    private readonly bool[] _crossings;

    private DistanceField(SKRect bounds)
    {
        Offset = new(MathF.Floor(bounds.Left) - Reach, MathF.Floor(-bounds.Bottom) - Reach);
        Width = (int)(MathF.Ceiling(bounds.Right) + Reach - Offset.X);
        Height = (int)(MathF.Ceiling(-bounds.Top) + Reach - Offset.Y);
        _crossings = new bool[Width * Height];
        _squaredDistances = new float[Width * Height];
        Array.Fill(_squaredDistances, Reach * Reach);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The field's bottom-left corner in the outline's space, with y up.</summary>
    public Vector2 Offset { get; }

    /// <returns>Null for an outline with nothing in it.</returns>
    public static DistanceField? Of(SKPath? outline)
    {
        if (outline is null or { IsEmpty: true })
        {
            return null;
        }

        // Strokes of a letter overlap, and an edge inside the letter is no edge.
        using var simplified = outline.Simplify();
        var field = new DistanceField(outline.Bounds);
        using var segments = (simplified ?? outline).CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (var verb = segments.Next(points); verb != SKPathVerb.Done; verb = segments.Next(points))
        {
            switch (verb)
            {
                case SKPathVerb.Line:
                    field.AddEdge(field.ToTexels(points[0]), field.ToTexels(points[1]));
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic:
                    field.AddCurve(points.AsSpan(0, 3), verb == SKPathVerb.Conic ? segments.ConicWeight() : 1);
                    break;
                case SKPathVerb.Cubic:
                    field.AddCurve(points, weight: 1);
                    break;
            }
        }

        return field;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CopyTo(Span<byte> pixels, int stride)
    {
        for (var y = 0; y < Height; y++)
        {
            var inside = false;
            for (var x = 0; x < Width; x++)
            {
                inside ^= _crossings[y * Width + x];
                var depth = MathF.Sqrt(_squaredDistances[y * Width + x]) * (inside ? 1 : -1);
                pixels[y * stride + x] = (byte)(Maths.InverseLerp(-Reach, Depth, depth) * 255 + 0.5f);
            }
        }
    }

    /// <summary>Whole numbers are the centres of texels.</summary>
    private Vector2 ToTexels(SKPoint point) => new Vector2(point.X, -point.Y) - Offset - new Vector2(0.5f);

    private void AddCurve(ReadOnlySpan<SKPoint> controls, float weight)
    {
        Span<Vector3> mixed = stackalloc Vector3[controls.Length];
        var from = ToTexels(controls[0]);
        for (var step = 1; step <= StepsPerCurve; step++)
        {
            for (var i = 0; i < controls.Length; i++)
            {
                mixed[i] = new Vector3(ToTexels(controls[i]), 1) * (i == 1 ? weight : 1);
            }

            for (var count = controls.Length - 1; count > 0; count--)
            {
                for (var i = 0; i < count; i++)
                {
                    mixed[i] = Vector3.Lerp(mixed[i], mixed[i + 1], (float)step / StepsPerCurve);
                }
            }

            var to = mixed[0].AsVector2() / mixed[0].Z;
            AddEdge(from, to);
            from = to;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddEdge(Vector2 a, Vector2 b)
    {
        var along = b - a;
        var perLength = along / MathF.Max(along.LengthSquared(), 1e-12f);
        var min = Vector2.Max(Vector2.Min(a, b) - new Vector2(Reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, b) + new Vector2(Reach), new(Width - 1, Height - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            if (a.Y <= y != b.Y <= y)
            {
                _crossings[y * Width + (int)MathF.Ceiling(a.X + along.X * (y - a.Y) / along.Y)] ^= true;
            }

            for (var x = (int)min.X; x <= max.X; x++)
            {
                var offset = new Vector2(x, y) - a;
                var squared = (offset - along * float.ClampNative(Vector2.Dot(offset, perLength), 0, 1)).LengthSquared();
                ref var nearest = ref _squaredDistances[y * Width + x];
                nearest = float.MinNative(nearest, squared);
            }
        }
    }
}
