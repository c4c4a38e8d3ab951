/*
 * Draws a growing ring purely from the time since it was enabled. Each Draw works out the
 * progress, and from it the reach, opacity and colour, then joins the rings of the profile with
 * quads. The colour is read from the sparks each time, so it follows SetColors.
 */
namespace Corvanta;

/// <summary>A ring in the colour of some sparks, which races outwards in its x-y plane when enabled.</summary>
public sealed class Shockwave(ParticleSystem sparks, float radius, float seconds) : Renderer
{
    private const int Sides = 96;

    private static readonly Material Light = Material.Unlit(Color.White, Blend.Additive);

    /// <summary>From the inside out: a long faint wake and a sharp front.</summary>
    private static readonly (float Radius, float Opacity)[] Profile = [(0.72f, 0), (0.92f, 0.14f), (0.98f, 0.9f), (1, 0)];

    private double _startTime;

    protected override void OnEnable()
    {
        base.OnEnable();
        _startTime = Time.Now;
    }

    protected override void Draw(DrawList list)
    {
        var progress = (float)(Time.Now - _startTime) / seconds;
        // Without this return the squared opacity would rise again after the end: at progress 1.5
        // it would be 0.25.
        if (progress >= 1)
        {
            return;
        }

        // Fast at first: at half time the ring has 1 - 0.5^4 = 94% of its radius, and an opacity
        // of 0.25.
        var reach = radius * Ease.OutQuart.Evaluate(progress);
        var opacity = (1 - progress) * (1 - progress);
        var color = Color.Lerp(Color.White, sparks.StartColor.Min, 0.5f + progress * 2).Faded(opacity);
        list.Use(Light);
        for (var side = 0; side < Sides; side++)
        {
            // Starts at 1 because each band joins a ring to the one inside it: four rings make
            // three bands.
            for (var band = 1; band < Profile.Length; band++)
            {
                list.AddQuad(At(side, band - 1), At(side, band), At(side + 1, band), At(side + 1, band - 1));
            }
        }

        Vertex At(int side, int ring)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
            var local = new Vector3(cos, sin, 0) * reach * Profile[ring].Radius;
            return new(Transform.TransformPoint(local), color.Faded(Profile[ring].Opacity), default);
        }
    }
}
