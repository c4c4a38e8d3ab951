/*
 * Supplies the base class with a one-dimensional sampler over Perlin noise.
 */
namespace NoiseSystem;

public class PerlinNoiseTemporalSpatial1D(Transform target) : NoiseTemporalSpatial(target)
{
    protected override TemporalNoiseSampler InitNoise() => new TemporalNoiseSampler1D(new PerlinNoise(), 1);
}
