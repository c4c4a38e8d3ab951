namespace Corvanta;

/// <summary>A body that draws its orbit behind it, most clearly while the view is on what it circles.</summary>
/// <param name="trail">None for a body that is shown outside the map.</param>
public class CelestialMapNodeBody(TrailRenderer? trail) : MapNodeBody
{
    private const float TrailRadians = MathF.Tau * 0.92f;

    private static readonly Keyframes TrailOpacityByDepth =
        new((-2.8f, 0), (-2, 0.3f), (-1.3f, 1), (-0.9f, 1), (0, 0.4f), (0.8f, 0));

    private bool _traced;

    public override float viewDepth
    {
        set
        {
            base.viewDepth = value;
            trail?.Color = Color.Lerp(color2, Color.White, 0.35f).SetA(TrailOpacityByDepth.Evaluate(value));
        }
    }

    /// <summary>Gives a body that has just come into sight the trail it would have left on its way to this angle.</summary>
    public void TraceOrbit(Transform? space, Orbit orbit, float radians)
    {
        if (_traced || trail is not { IsRunning: true })
        {
            return;
        }

        (trail.Space, trail.Length, _traced) = (space, orbit.radius * TrailRadians, true);
        trail.Clear();
        for (var i = TrailRenderer.Segments; i > 0; i--)
        {
            trail.Lay(orbit.At(radians - TrailRadians * i / TrailRenderer.Segments));
        }
    }

    protected override void OnDisable() => _traced = false;
}
