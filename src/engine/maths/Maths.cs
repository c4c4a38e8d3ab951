namespace Corvanta.Engine;

/// <summary>Scalar and vector arithmetic. Unlike the standard library's, every interpolation here clamps.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Holds a value to [0, 1]. NaN gives 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Where a value lies between two others, in [0, 1].</summary>
    public static float InverseLerp(float from, float to, float value) => Clamp01((value - from) / (to - from));

    /// <summary>The non-negative remainder of a value by a positive length.</summary>
    public static float Repeat(float value, float length)
    {
        var remainder = value - MathF.Floor(value / length) * length;
        return remainder < length ? remainder : 0;
    }

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 0 ? vector / length : Vector3.Zero;
    }

    public static float Range(this Random random, float min, float max) => min + random.NextSingle() * (max - min);
}
