/*
 * Sets up the particle streams of the two weathers and gives each to its behaviour. Both go
 * through AddStream, which turns the root so that particles flow towards the camera, and both
 * start at points drawn by BesideTheLanes.
 */
using Particulars;

namespace Corvanta;

internal static class WeatherTemplates
{
    /// <summary>Half the width, and the height, of the tunnel over the lanes that the weather leaves clear.</summary>
    private static readonly Vector2 ClearWay = new(3.2f, 2.4f);

    public static void Fireflies(GameObject root) => root.Add(new FirefliesPlanetAtmosphereWeather(AddStream(root, new()
    {
        Prewarm = true,
        Rate = 25,
        Lifetime = (3.5f, 6),
        Shape = BesideTheLanes(reach: new(12, 6), ahead: (3, 24)),
        StartSpeed = (-0.9f, 0.9f),
        Sprite = new() { Radius = 0.1f, Softness = 0.08f, Halo = 0.6f, Heat = 0.6f },
        StartSize = (0.2f, 0.5f),
        Tint = new(1.3f, 1.3f, 1.3f),
        SpeedRange = (0, 4.5f),
        ColorOverLifetime = new() { Alpha = new((0, 0), (0.2f, 0.9f), (0.4f, 0.4f), (0.6f, 1), (0.8f, 0.5f), (1, 0)) },
    })));

    /// <summary>
    /// Drawn 80 times as long as wide, so a streak of size 0.045 is 3.6 units long.
    /// </summary>
    public static void Streaks(GameObject root) => root.Add(new StreaksPlanetAtmosphereWeather(AddStream(root, new()
    {
        Prewarm = true,
        Rate = 25,
        Lifetime = (1.2f, 1.8f),
        Shape = BesideTheLanes(reach: new(18, 9), ahead: (18, 48)),
        Alignment = ParticleAlignment.Velocity,
        Sprite = new() { Radius = 0.22f, Softness = 0.22f, Halo = 0.7f, Heat = 0.45f },
        StartSpeed = (5, 16),
        StartSize = (0.045f, 0.085f),
        Proportions = new(1, 80, 1),
        SpeedRange = (4, 17),
        ColorOverLifetime = Gradient.Fade(0.35f, 0.7f),
    })));

    private static ParticleGroup AddStream(GameObject root, ParticleSystem system)
    {
        // Each stream gets its own gradient, into which PlanetAtmosphereWeather writes the theme
        // colours.
        system.ColorBySpeed = new();
        root.Transform.LocalEuler = new(-90, 0, 0); // Turns +y, the way the particles flow, towards the camera, and +z up.
        return root.Add(new ParticleGroup(root.Add(system)) { initialConsistentEmission = true });
    }

    private static Emitter BesideTheLanes(Vector2 reach, FloatRange ahead) => random =>
    {
        Vector2 across;
        // Draws again while the point is inside the clear way: (2, 1) is rejected, but (2, 3) and
        // (4, 1) pass. The reach must extend beyond the clear way in width or height, or the loop
        // never ends.
        do
        {
            // Multiplying two random numbers crowds the particles near the ground: a reach of 6
            // gives heights up to 6.15 but 1.65 on average.
            across = new(random.Range(-reach.X, reach.X), 0.15f + reach.Y * random.NextSingle() * random.NextSingle());
        }
        while (MathF.Abs(across.X) < ClearWay.X && across.Y < ClearWay.Y);

        // In the turned root, negative Y is ahead of the camera and Z is height.
        return (new(across.X, -ahead.Draw(random), across.Y), Vector3.UnitY);
    };
}
