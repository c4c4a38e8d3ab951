using ConfigSystem;

namespace PathSystem;

/// <summary>Where nodes go: main nodes climb in a zig-zag, and children fan out below their parent.</summary>
internal sealed class PathLayout
{
    private const float StraightDown = 270;

    /// <summary>Degrees by which a left-hand fan starts nearer to straight down than a right-hand one.</summary>
    private const float LeftFanShift = 10;

    private readonly float _nodePadding = Config.Float("path.nodePadding", 6f);
    private readonly float _childNodeMinPadding = Config.Float("path.childNodeMinPadding", 2f);
    private readonly float _childNodeMaxPadding = Config.Float("path.childNodeMaxPadding", 2.75f);
    private readonly float _childFirstAngle = Config.Float("path.childFirstAngle", 20f);
    private readonly float _childDeltaAngle = Config.Float("path.childDeltaAngle", 45f);
    private readonly float _minXOffset = Config.Float("path.minXOffset", -0.5f);
    private readonly float _maxXOffset = Config.Float("path.maxXOffset", 0.5f);

    private static ConfigManager Config => ConfigManager.instance;

    public Vector2 MainPosition(int slot) =>
        new(slot == 0 ? 0 : slot % 2 == 1 ? _maxXOffset : _minXOffset, slot * _nodePadding);

    /// <summary>The first child lies farthest from its parent, and the fan opens towards the middle of the column.</summary>
    public Vector2 ChildPosition(Vector2 parent, int child, int numChildren)
    {
        var radius = Maths.Lerp(_childNodeMaxPadding, _childNodeMinPadding, child / MathF.Max(numChildren - 1, 1));
        var swing = child * _childDeltaAngle - _childFirstAngle;
        var degrees = StraightDown + (numChildren == 1 ? 0 : parent.X == _minXOffset ? swing + LeftFanShift : -swing);
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return parent + new Vector2(cos, sin) * radius;
    }
}
