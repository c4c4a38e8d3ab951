namespace Corvanta.Engine;

/// <summary>How the world is seen in one pass of one frame.</summary>
public readonly record struct View
{
    internal const float UsualFieldOfView = 60;

    private const float Near = 0.05f;
    private const float Far = 5000;

    private readonly float _halfHeight;

    internal View(Vector3 position, Quaternion rotation, float fieldOfView, Vector2 size)
    {
        Position = position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Size = size;
        _halfHeight = MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians);
    }

    public Vector3 Position { get; private init; }

    public Vector3 Right { get; private init; }

    public Vector3 Up { get; private init; }

    public Vector3 Forward { get; private init; }

    /// <summary>The size of the pass's target, in pixels.</summary>
    public Vector2 Size { get; internal init; }

    public bool IsMirrored { get; private init; }

    /// <summary>From a world point less <see cref="Position"/> to clip space, with depth from −1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var x = Right / (_halfHeight * Size.X / Size.Y);
            var y = Up / _halfHeight;
            var z = Forward * (Far + Near) / (Far - Near);
            return new(
                x.X, y.X, z.X, Forward.X,
                x.Y, y.Y, z.Y, Forward.Y,
                x.Z, y.Z, z.Z, Forward.Z,
                0, 0, -2 * Far * Near / (Far - Near), 0);
        }
    }

    /// <summary>How far in front of the viewer a point lies.</summary>
    public float Depth(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The world size of one pixel at a point.</summary>
    public float UnitsPerPixel(Vector3 point) => MathF.Max(Depth(point), Near) * 2 * _halfHeight / Size.Y;

    /// <summary>The direction through a pixel, scaled to depth 1.</summary>
    public Vector3 DirectionAt(Vector2 pixel)
    {
        var offset = (pixel - Size / 2) * (2 * _halfHeight / Size.Y);
        return Forward + Right * offset.X + Up * offset.Y;
    }

    /// <summary>Whether any of a ball lies between the view's four edges and ahead of the viewer.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var offset = center - Position;
        var (x, y, z) = (Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
        var halfWidth = _halfHeight * Size.X / Size.Y;

        // The distance beyond each pair of edges' planes, which pass through the viewer.
        return Size.X <= 0 || Size.Y <= 0 || (z > -radius
            && (MathF.Abs(x) - halfWidth * z) / MathF.Sqrt(1 + halfWidth * halfWidth) < radius
            && (MathF.Abs(y) - _halfHeight * z) / MathF.Sqrt(1 + _halfHeight * _halfHeight) < radius);
    }

    /// <summary>The pixel at which a point is seen, with its depth as z.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var (offset, depth) = (point - Position, Depth(point));
        var across = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up));
        return new(Size / 2 + across * (Size.Y / (2 * _halfHeight * depth)), depth);
    }

    /// <summary>What a level mirror at this height shows, pixel for pixel.</summary>
    internal View MirroredAt(float height)
    {
        var flip = new Vector3(1, -1, 1);
        return this with
        {
            Position = Position with { Y = 2 * height - Position.Y },
            Right = Right * flip,
            Up = Up * flip,
            Forward = Forward * flip,
            IsMirrored = true,
        };
    }
}
