namespace Corvanta.Engine;

/// <summary>
/// A perspective camera that looks along its object's +z. Screen points are pixels from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the current stage is seen through.</summary>
    public static Camera Main =>
        Stage.Current.Graphics.Camera ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = View.UsualFieldOfView;

    public float Aspect => Stage.Display.Aspect;

    public View View => new(Transform.Position, Transform.Rotation, FieldOfView, Stage.Display.Size);

    public Ray ScreenPointToRay(Vector2 point) => new(Transform.Position, View.DirectionAt(point).Normalized());

    /// <summary>The point under a screen point that lies <paramref name="depth"/> in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 point, float depth) => Transform.Position + View.DirectionAt(point) * depth;

    /// <summary>Where a point is seen, with its depth in front of the camera as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => View.ToScreen(point);

    /// <summary>A ball's radius as it is seen, in halves of the view's height; infinite from inside it.</summary>
    public float ProjectedRadius(Vector3 center, float radius)
    {
        var tangentSquared = Vector3.DistanceSquared(Transform.Position, center) - radius * radius;
        return tangentSquared > 0
            ? radius / float.TanPi(FieldOfView / 360) / MathF.Sqrt(tangentSquared)
            : float.PositiveInfinity;
    }

    internal override void Attached() => Stage.Graphics.Camera = this;
}
