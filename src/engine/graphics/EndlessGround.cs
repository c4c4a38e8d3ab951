namespace Corvanta.Engine;

/// <summary>
/// A promise that something solid covers the level plane through this object out to the horizon, so that the sky need
/// not be painted behind it.
/// </summary>
public sealed class EndlessGround : Component
{
    /// <summary>Leaves room for a ground whose far edge falls just short of the true horizon.</summary>
    private const float Margin = 0.004f;

    protected internal override void OnEnable() => Stage.Graphics.Grounds.Add(this);

    protected internal override void OnDisable() => Stage.Graphics.Grounds.Remove(this);

    /// <summary>How much of a view's height, from the bottom, shows ground all the way across.</summary>
    internal float HiddenFraction(in View view)
    {
        if (view.Position.Y <= Transform.Position.Y || view.Up.Y <= 0)
        {
            return 0;
        }

        var bottom = MathF.Max(view.DirectionAt(Vector2.Zero).Y, view.DirectionAt(new(view.Size.X, 0)).Y);
        var rise = view.DirectionAt(new(0, view.Size.Y)).Y - view.DirectionAt(Vector2.Zero).Y;
        return Maths.Clamp01(-bottom / rise - Margin);
    }
}
