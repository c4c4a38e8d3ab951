namespace Corvanta.Engine;

/// <summary>
/// Picks where a particle is born, in its system's local space, and the direction in which it sets off.
/// </summary>
public delegate (Vector3 Position, Vector3 Direction) Emitter(Random random);

/// <summary>The common shapes that particles are born in. Those with an axis point along +y.</summary>
public static class Emitters
{
    /// <summary>From the origin, in every direction.</summary>
    public static readonly Emitter Point = Sphere(0);

    /// <summary>Outwards from within a ball, or from a shell when it has an inner radius.</summary>
    public static Emitter Sphere(float radius, float innerRadius = 0) => Cap(180, radius, innerRadius);

    /// <summary>
    /// Outwards from the part of a ball or shell that lies within so many degrees of +y; 90 is a dome.
    /// </summary>
    public static Emitter Cap(float degrees, float radius, float innerRadius = 0) => random =>
    {
        var direction = Direction(random, degrees);
        var distance = MathF.Cbrt(random.Range(MathF.Pow(innerRadius, 3), MathF.Pow(radius, 3)));
        return (direction * distance, direction);
    };

    /// <summary>Outwards from within a disc or a ring in the x-z plane.</summary>
    public static Emitter Circle(float radius, float innerRadius = 0) => random =>
    {
        var direction = Around(random);
        return (direction * MathF.Sqrt(random.Range(innerRadius * innerRadius, radius * radius)), direction);
    };

    /// <summary>From a disc in the x-z plane, within so many degrees of +y.</summary>
    public static Emitter Cone(float degrees, float radius = 0) => random =>
        (Around(random) * radius * MathF.Sqrt(random.NextSingle()), Direction(random, degrees));

    /// <summary>From within a box, along +y unless given another direction.</summary>
    public static Emitter Box(Vector3 size, Vector3? direction = null) => random =>
    {
        var within = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        return (within * size, direction?.Normalized() ?? Vector3.UnitY);
    };

    private static Vector3 Around(Random random)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new(cos, 0, sin);
    }

    private static Vector3 Direction(Random random, float withinDegrees)
    {
        var height = random.Range(MathF.Cos(withinDegrees * Maths.DegreesToRadians), 1);
        return Around(random) * MathF.Sqrt(MathF.Max(1 - height * height, 0)) + Vector3.UnitY * height;
    }
}
