namespace Corvanta;

/// <summary>A circle round the origin: the x-y plane's, tilted.</summary>
public readonly record struct Orbit(float radius, Quaternion tilt)
{
    public Vector3 At(float radians) =>
        Vector3.Transform(new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0) * radius, tilt);
}
