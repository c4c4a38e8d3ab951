namespace Corvanta.Engine;

/// <summary>The forces of one step of a particle system, in the space that it simulates in.</summary>
internal readonly struct ParticleMotion
{
    private readonly Vector3 _drift;
    private readonly Vector3 _acceleration;
    private readonly float _drag;
    private readonly float _noiseStrength;
    private readonly float _noiseTime;

    public ParticleMotion(ParticleSystem system, float noiseTime)
    {
        Axes = system.WorldSpace ? system.Transform.LocalToWorld : Matrix4x4.Identity;
        _drift = Vector3.TransformNormal(system.VelocityOverLifetime, Axes);
        _acceleration = Vector3.TransformNormal(system.Acceleration, Axes);
        _noiseStrength = system.NoiseStrength * Vector3.TransformNormal(Vector3.UnitX, Axes).Length();
        (_drag, _noiseTime) = (system.Drag, noiseTime);
    }

    /// <summary>From the system's local space to the particles'.</summary>
    public Matrix4x4 Axes { get; }

    /// <returns>Whether the particle is still alive.</returns>
    public bool Advance(ref Particle particle, float seconds)
    {
        particle.Velocity = particle.Velocity / (1 + _drag * seconds) + _acceleration * seconds;
        particle.TotalVelocity = particle.Velocity + _drift + Wander(particle.Seed);
        particle.Position += particle.TotalVelocity * seconds;
        particle.Age += seconds;
        return particle.Age < particle.Lifetime;
    }

    /// <summary>
    /// Each particle follows its own stretch of the noise, and each axis a third of the table further on.
    /// </summary>
    private Vector3 Wander(float seed)
    {
        if (_noiseStrength == 0)
        {
            return Vector3.Zero;
        }

        var at = _noiseTime + seed * 256;
        return new Vector3(Perlin.Noise(at), Perlin.Noise(at + 85.3f), Perlin.Noise(at + 170.7f)) * _noiseStrength;
    }
}
