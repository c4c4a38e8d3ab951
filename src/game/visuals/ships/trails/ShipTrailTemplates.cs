/*
 * Ship appends the configured type to "Ship/Trail/" and looks for a ShipTrail on the spawned root,
 * so a selectable template must add one there. Plexus and Dual get theirs from AddWings, which
 * builds a mirrored pair of particle streams; Plexus also links the two. The ShipGhost template is
 * spawned by the ghost trail instead.
 */
using Particulars;

namespace Corvanta;

/// <summary>The trails that <c>ship.trailType</c> can name.</summary>
internal static class ShipTrailTemplates
{
    public static void Register(Templates templates)
    {
        templates.Add("Ship/Trail/Plexus", root =>
        {
            // The wings sit 0.24 apart, less than the Reach of 0.36.
            var (left, right) = AddWings(root, span: 0.12f, Sparks);
            root.Add(new ParticleLinks(left, right)
            {
                Reach = 0.36f,
                Width = 0.006f,
                Opacity = 0.75f,
                SortingOrder = ShipTemplates.TrailOrder,
            });
        });
        // The trail container undoes the hull's scale, so it is applied here: 1.2 × 0.26 = 0.312,
        // just inside the paper plane's wingtips at 0.325.
        templates.Add("Ship/Trail/Dual", root => AddWings(root, span: 1.2f * ShipTemplates.Scale, Contrail));
        templates.Add("Ship/Trail/Ghost", root => root.Add(new GhostShipTrail()));
        templates.Add("Ship/Trail/Ghost/ShipGhost", root => root.Add(new ShipGhost(ShipTemplates.AddHull(root))));
    }

    /// <summary>
    /// The span is measured from the centre to one wing. The stream is a factory because each wing
    /// needs a particle system of its own.
    /// </summary>
    private static (ParticleSystem Left, ParticleSystem Right) AddWings(
        GameObject root, float span, Func<ParticleSystem> stream)
    {
        var (left, right) = (AddWing(-span), AddWing(span));
        root.Add(new DualShipTrail(left, right));
        return (left.particleSystem, right.particleSystem);

        ParticleGroup AddWing(float x)
        {
            var wing = root.AddChild("Wing", new(x, 0, -0.15f));
            wing.Transform.LocalEuler = new(-110, 0, 0); // Streams back, and a little down.
            return wing.Add(new ParticleGroup(wing.Add(stream())));
        }
    }

    private static ParticleSystem Sparks() => new()
    {
        WorldSpace = true,
        MaxParticles = 16,
        Rate = 7,
        Lifetime = (1.2f, 1.7f),
        Shape = Emitters.Cone(16, radius: 0.07f),
        StartSpeed = (0.7f, 1.05f),
        StartSize = (0.06f, 0.11f),
        NoiseStrength = 0.16f,
        NoiseFrequency = 0.9f,
        SizeOverLifetime = new((0, 1), (1, 0.55f)),
        ColorOverLifetime = Gradient.Fade(0.1f, 0.35f),
        SortingOrder = ShipTemplates.TrailOrder,
    };

    /// <summary>
    /// At 150 particles a second, each living 1 s, about 150 are alive at once, under the cap of
    /// 160. Raise the cap along with the rate or lifetime.
    /// </summary>
    private static ParticleSystem Contrail() => new()
    {
        WorldSpace = true,
        MaxParticles = 160,
        Rate = 150,
        Lifetime = 1,
        Shape = Emitters.Cone(0.6f),
        StartSpeed = 1.5f,
        StartSize = 0.1f,
        NoiseStrength = 0.015f,
        Sprite = new() { Radius = 0.1f, Softness = 0.1f, Halo = 0.6f, Heat = 0.5f },
        SizeOverLifetime = new((0, 1), (1, 0.6f)),
        ColorOverLifetime = new() { Alpha = new((0, 0.3f), (0.4f, 0.25f), (1, 0)) },
        SortingOrder = ShipTemplates.TrailOrder,
    };
}
