/*
 * Builds the particle objects of the two explosions under a given root. Both go through AddBurst,
 * which makes the flash, core, sparks and first shockwave and adds the Explosion that plays them.
 * Full then adds two shockwaves and glitter and has every renderer reflected. All renderers but
 * the flash share one place in the backdrop.
 */
using Particulars;

namespace Corvanta;

/// <summary>Both explosions are sized for the far sky, where the sun and the word hang.</summary>
internal static class ExplosionTemplates
{
    /// <summary>
    /// The longest life of a spark. Explosion.Play waits for the start lifetime of the sparks'
    /// group, so the other parts have to end within this time: the last glitter dies by 0.15 + 2.8
    /// = 2.95 seconds.
    /// </summary>
    private const float Seconds = 3;

    public static void Fast(GameObject root) => AddBurst(root, sparkCount: 170);

    public static void Full(GameObject root)
    {
        var sparks = AddBurst(root, sparkCount: 460);
        AddShockwave(root, new(0, 0, 0), new(sparks, radius: 460, seconds: 2.2f));
        AddShockwave(root, new(62, 0, -14), new(sparks, radius: 240, seconds: 2.4f));

        // The opacity peaks at 0.2 of a particle's life, dips to 0.3 and peaks again at 0.55, so
        // each one twinkles twice.
        Place(AddOneShot(root, "Glitter", new()
        {
            Bursts = [new(90), new(90, 0.15f)],
            Material = new("star"),
            Lifetime = (1.2f, Seconds - 0.2f),
            StartSpeed = (60, 420),
            Drag = 1.8f,
            Acceleration = new(0, -14, 0),
            StartSize = (8, 26),
            ColorOverLifetime = new() { Alpha = new((0, 0), (0.2f, 1), (0.4f, 0.3f), (0.55f, 1), (0.7f, 0.5f), (1, 0)) },
        }));

        // The fast explosion shows in the glass only by its flash.
        foreach (var renderer in root.FindInChildren<Renderer>())
        {
            // Comes last, because the search finds only renderers that have been added already.
            renderer.Reflected = true;
        }
    }

    private static ParticleSystem AddBurst(GameObject root, int sparkCount)
    {
        // On the sky layer, the flash lights up the nebula.
        var flash = AddOneShot(root, "Flash", new()
        {
            Layer = DrawLayer.Sky,
            SortingOrder = 1,
            Reflected = true,
            Bursts = [new(1)],
            Sprite = Sprites.Glow,
            Lifetime = 1.8f,
            StartSize = 1100,
            StartColor = new Color(2.6f, 2.6f, 2.6f),
            SizeOverLifetime = new((0, 0.2f), (0.1f, 0.8f), (1, 1.2f)),
            ColorOverLifetime = new() { Alpha = new((0, 1), (0.14f, 0.3f), (0.4f, 0.08f), (1, 0)) },
        });

        Place(AddOneShot(root, "Core", new()
        {
            Bursts = [new(1)],
            Material = new("star"),
            Lifetime = 1.2f,
            StartSize = 300,
            SizeOverLifetime = new((0, 0.4f), (0.08f, 1), (0.4f, 0.45f), (1, 0)),
        }));

        // With PlayOnEnable off, the sparks wait for Explosion.Play, which SetOff calls after
        // SetColors, so they start in the theme colours.
        var sparks = AddOneShot(root, "Sparks", new()
        {
            PlayOnEnable = false,
            Bursts = [new(sparkCount)],
            Alignment = ParticleAlignment.Comet,
            Lifetime = (1.3f, Seconds),
            StartSpeed = (120, 620),
            Drag = 2,
            Acceleration = new(0, -10, 0),
            StartSize = (5, 12),
            StretchSeconds = 0.17f,
            Sprite = Sprites.Light with { Heat = 0.3f },
            Tint = new(1.25f, 1.25f, 1.25f),
            ColorOverLifetime = Gradient.Fade(0.1f, 0.45f),
        });
        Place(sparks);
        // A tilt of -88 degrees leaves the ring almost edge-on when seen along z: at radius 300 it
        // rises only about 300 × sin 2° = 10 units to either side.
        AddShockwave(root, new(-88, 0, 7), new(sparks, radius: 300, seconds: 2.2f));
        // The first group is played, coloured and waited for, while the second is only coloured.
        // The core and the glitter are in neither, so SetColors leaves them as they are.
        root.Add(new Explosion(root.Add(new ParticleGroup(sparks)), root.Add(new ParticleGroup(flash))));
        return sparks;
    }

    private static ParticleSystem AddOneShot(GameObject root, string name, ParticleSystem system)
    {
        system.Loop = false;
        return root.AddChild(name).Add(system);
    }

    private static void AddShockwave(GameObject root, Vector3 tilt, Shockwave shockwave)
    {
        var ring = root.AddChild("Shockwave");
        // The roll about z stands on the left of the product, so it turns the ring after the tilt
        // about x and y.
        ring.Transform.LocalRotation = Rotations.FromEuler(new(0, 0, tilt.Z)) * Rotations.FromEuler(tilt.SetZ(0));
        Place(ring.Add(shockwave));
    }

    private static void Place(Renderer renderer) =>
        (renderer.Layer, renderer.SortingOrder) = (DrawLayer.Backdrop, BackdropOrder.Explosion);
}
