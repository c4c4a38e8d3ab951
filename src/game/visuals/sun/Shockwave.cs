/*
 * Enabling the renderer notes the time, and each draw works out the ring's reach, width and fading
 * from the seconds passed since, drawing nothing once they are used up.
 */
namespace Corvanta;

/// <summary>A ring of light that races outwards in its object's x-y plane when enabled, in the colour of some sparks.</summary>
public sealed class Shockwave(ParticleSystem sparks, float radius, float seconds) : Renderer
{
    private const int Sides = 96;

    private static readonly Sprite Profile = new() { Radius = 0.03f, Softness = 0.03f, Halo = 0.5f, Heat = 0.4f };

    private double _startTime;

    protected override void OnEnable()
    {
        base.OnEnable();
        _startTime = Time.Now;
    }

    protected override void Draw(DrawList list)
    {
        var progress = (float)(Time.Now - _startTime) / seconds;
        if (progress >= 1)
        {
            return;
        }

        var reach = radius * Ease.OutQuart.Evaluate(progress);
        // The light falls with the square of the time left, so a quarter of it remains halfway
        // through.
        var color = sparks.StartColor.Min.Faded((1 - progress) * (1 - progress));
        Span<LinePoint> ring = stackalloc LinePoint[Sides];
        for (var i = 0; i < Sides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Sides);
            // The line is a fifth as wide as the ring's reach, up to 44, which it meets at a reach
            // of 220.
            ring[i] = new(Transform.TransformPoint(new Vector3(cos, sin, 0) * reach), MathF.Min(reach / 5, 44), color);
        }

        new Brush(list, Profile, Blend.Additive).Line(ring, loop: true);
    }
}
