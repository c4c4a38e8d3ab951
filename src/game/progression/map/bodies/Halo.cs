namespace Corvanta;

/// <summary>
/// A glow so wide that the camera flies within it. It faces the camera's position rather than the screen, so that it slides
/// out of view as the camera turns away instead of filling the screen and then vanishing.
/// </summary>
/// <param name="range">How far it reaches, in local units.</param>
public sealed class Halo(Sprite sprite, float range) : Renderer
{
    public Color color { get; set; }

    protected override void Draw(DrawList list)
    {
        var (sight, radius) = (Transform.Position - list.View.Position, range * Transform.WorldScale.X);
        var right = Vector3.Cross(list.View.Up, sight).Normalized();
        var up = Vector3.Cross(sight, right).Normalized();

        // Passing through its very centre must not flash.
        var opacity = Maths.InverseLerp(0, radius / 3, sight.Length());
        new Brush(list, sprite, Blend.Additive).Quad(Transform.Position, right * radius, up * radius, color.Faded(opacity));
    }
}
