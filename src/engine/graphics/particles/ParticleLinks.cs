namespace Corvanta.Engine;

/// <summary>
/// Joins particles with fine lines while they are near each other. Every pair is tried, so keep them few.
/// </summary>
public sealed class ParticleLinks(params ParticleRenderer[] systems) : Renderer
{
    private readonly List<LinePoint> _ends = [];

    /// <summary>The distance, in world units, at which a link has faded to nothing.</summary>
    public float Reach { get; set; } = 1;

    public float Width { get; set; } = 0.01f;

    public float Opacity { get; set; } = 1;

    protected internal override void Draw(DrawList list)
    {
        _ends.Clear();
        foreach (var system in systems)
        {
            var toWorld = system.ParticlesToWorld;
            foreach (ref readonly var particle in system.Particles)
            {
                _ends.Add(new(Vector3.Transform(particle.Position, toWorld), Width, system.ColorOf(particle)));
            }
        }

        var brush = new Brush(list, Sprites.Disc, Blend.Additive);
        for (var i = 0; i < _ends.Count; i++)
        {
            for (var j = i + 1; j < _ends.Count; j++)
            {
                var (a, b) = (_ends[i], _ends[j]);
                var closeness = 1 - Vector3.DistanceSquared(a.Position, b.Position) / (Reach * Reach);
                if (closeness > 0)
                {
                    // As faint as its fainter end, so that it never outlasts either.
                    var alpha = MathF.Min(a.Color.A, b.Color.A) * closeness * Opacity;
                    brush.Line([WithAlpha(a, alpha), WithAlpha(b, alpha)]);
                }
            }
        }
    }

    private static LinePoint WithAlpha(LinePoint end, float alpha) =>
        end with { Color = end.Color with { A = alpha } };
}
