/*
 * Assembles the particle systems of the two stratosphere layers and hands them, wrapped in groups,
 * to the behaviours that animate them. Nebula spreads clouds, stars and the sister world over
 * child objects, while ShootingStars keeps everything on the root. Each emitter shape returns a
 * start position and a direction, and InTheSky places the position on a sphere round the origin.
 */
using Particulars;

namespace Corvanta;

internal static class StratosphereTemplates
{
    /// <summary>
    /// Equal to the Distance at which SisterWorld draws itself, so both lie equally deep in the
    /// sky.
    /// </summary>
    private const float SkyRadius = 1000;

    public static void Nebula(GameObject root)
    {
        var clouds = root.AddChild("Clouds");
        // About ten clouds live at once (0.16 a second for 60 seconds), and prewarming has them
        // there from the start. The two white colour keys must stay, since ThemeGradient.Recolor
        // overwrites the first two and skips a gradient with fewer.
        var cloudSystem = clouds.Add(new ParticleSystem
        {
            Layer = DrawLayer.Sky,
            Reflected = true,
            Material = new Material("nebula-cloud") { PaintsInCircle = true }.With("_TintColor", Color.White),
            Prewarm = true,
            Rate = 0.16f,
            Lifetime = 60,
            Shape = EvenlyAcrossTheSky(),
            StartSpeed = (1.5f, 4),
            StartSize = (420, 760),
            Proportions = new(1.45f, 0.8f, 1),
            StartRotation = (-25, 25),
            ColorOverLifetime = new()
            {
                ColorKeys = [(0.1f, Color.White), (0.45f, Color.White)],
                Alpha = new((0, 0), (0.2f, 0.85f), (0.75f, 0.85f), (1, 0)),
            },
        });

        var stars = root.AddChild("Point stars");
        // Turns the stars alone, once round in 2400 seconds; on the root it would carry the clouds
        // along.
        stars.Add(new RotatePlanet { speed = 0.15f });
        var starSystem = stars.Add(new ParticleSystem
        {
            Layer = DrawLayer.Backdrop,
            SortingOrder = BackdropOrder.Stars,
            Reflected = true,
            Material = new("star"),
            Prewarm = true,
            Rate = 16,
            Lifetime = (5, 11),
            Shape = random => (InTheSky(random.Range(0, 360), random.Range(2, 30)), default),
            StartSize = (12, 38),
            StartColor = (Color.Hex(0xA8C8FF), Color.Hex(0xFFE2C0)),
            ColorOverLifetime = Gradient.Fade(0.4f, 0.6f),
        });

        // Not passed to the layer below, because it reads the theme colours and the light by
        // itself.
        root.AddChild("Sister world").Add(new SisterWorld
        {
            Layer = DrawLayer.Backdrop,
            SortingOrder = BackdropOrder.SisterWorld,
            Reflected = true,
        });
        root.Add(new NebulaPlanetAtmosphereStratosphere(
            clouds.Add(new ParticleGroup(cloudSystem)), stars.Add(new ParticleGroup(starSystem))));
    }

    public static void ShootingStars(GameObject root)
    {
        // No rate is given here, since ShootingStarsPlanetAtmosphereStratosphere sets it from the
        // night scale. The direction points left and 23 to 32 degrees down, and the bearings reach
        // further right than left to leave room for the flight.
        var system = root.Add(new ParticleSystem
        {
            Layer = DrawLayer.Backdrop,
            SortingOrder = BackdropOrder.ShootingStars,
            Reflected = true,
            Alignment = ParticleAlignment.Comet,
            Lifetime = (0.7f, 1.4f),
            Shape = random => (
                InTheSky(random.Range(-45, 65), random.Range(12, 34)),
                new Vector3(-1, random.Range(-0.62f, -0.42f), 0).Normalized()),
            StartSpeed = (220, 460),
            StartSize = (9, 20),
            StretchSeconds = 0.42f,
            StartColor = (Color.Hex(0xB8D8FF), Color.Hex(0xFFF0D8)),
            ColorOverLifetime = Gradient.Fade(0.25f, 0.5f),
        });
        root.Add(new ShootingStarsPlanetAtmosphereStratosphere(root.Add(new ParticleGroup(system))));
    }

    /// <summary>Steps of the golden ratio leave no gap or clump, as chance would with so few clouds.</summary>
    private static Emitter EvenlyAcrossTheSky()
    {
        // Captured by the returned emitter, so each cloud system steps through its own sequence.
        // The first clouds appear at bearings of about 13.8, -24.4 and 37.4 degrees.
        var turn = 0f;
        return random =>
        {
            turn = (turn + 0.618034f) % 1;
            return (InTheSky(Maths.Lerp(-48, 52, turn), random.Range(1, 17)), -Vector3.UnitX);
        };
    }

    /// <summary>The point of the sky so many degrees right of straight ahead, and so many above the horizon.</summary>
    private static Vector3 InTheSky(float bearing, float elevation) =>
        Vector3.Transform(Vector3.UnitZ * SkyRadius, Rotations.FromEuler(new(-elevation, bearing, 0)));
}
