/*
 * Gives noise lookups one shape for one to four coordinates, with a Perlin version that covers up
 * to three.
 */
namespace NoiseSystem;

/// <summary>A smooth random function of up to four coordinates.</summary>
public abstract class Noise
{
    public abstract float Value(float x);

    public abstract float Value(float x, float y);

    public abstract float Value(float x, float y, float z);

    public abstract float Value(float x, float y, float z, float w);
}

public sealed class PerlinNoise : Noise
{
    public override float Value(float x) => Perlin.Noise(x);

    public override float Value(float x, float y) => Perlin.Noise(x, y);

    public override float Value(float x, float y, float z) => Perlin.Noise(x, y, z);

    /// <summary>
    /// Logs and returns a flat 0 instead of throwing, so a caller carries on without any variation.
    /// </summary>
    public override float Value(float x, float y, float z, float w)
    {
        LogE.Error(null, "4D Perlin noise not supported.");
        return 0;
    }
}
