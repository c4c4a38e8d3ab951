namespace Particulars;

/// <summary>
/// The settings of one particle system that the game changes as it runs, and the size of its live particles.
/// </summary>
public sealed class ParticleGroup(ParticleSystem system) : Behavior
{
    private Particle[] _particles = [];
    private int _numParticlesAlive;

    public bool initialConsistentEmission { get; init; }

    public ParticleSystem particleSystem => system;

    public ParticleRenderer particleRenderer => system;

    /// <summary>
    /// Lowers the rate to what the system can keep alive, so that a full system never stalls and surges.
    /// </summary>
    public bool consistentEmission
    {
        get;
        set
        {
            field = value;
            LimitEmission();
        }
    }

    public float emissionRateOverTime
    {
        get => system.Rate;
        set
        {
            system.Rate = value;
            LimitEmission();
        }
    }

    public int maxParticles
    {
        get => system.MaxParticles;
        set
        {
            system.MaxParticles = value;
            LimitEmission();
        }
    }

    /// <summary>In seconds; the longest, where the template gives a range.</summary>
    public float startLifetime
    {
        get => system.Lifetime.Max;
        set
        {
            system.Lifetime = value;
            LimitEmission();
        }
    }

    public Color startColor { get => system.StartColor.Max; set => system.StartColor = value; }

    public Color startColorMin { get => system.StartColor.Min; set => system.StartColor = (value, startColorMax); }

    public Color startColorMax { get => system.StartColor.Max; set => system.StartColor = (startColorMin, value); }

    /// <summary>The first two colour keys of the gradient. Its opacity stays as it is.</summary>
    public Color colorOverLifetime
    {
        get => system.ColorOverLifetime.Evaluate(0);
        set => system.ColorOverLifetime.ColorKeys[0].Color = system.ColorOverLifetime.ColorKeys[1].Color = value;
    }

    /// <summary>The drift of every particle along the system's own y axis.</summary>
    public float forwardVelocity
    {
        get => system.VelocityOverLifetime.Y;
        set => system.VelocityOverLifetime = system.VelocityOverLifetime.SetY(value);
    }

    public float speed { get => system.StartSpeed.Max; set => system.StartSpeed = value; }

    public float noiseStrength { get => system.NoiseStrength; set => system.NoiseStrength = value; }

    public float duration => system.Duration;

    public int numParticles => system.Count;

    /// <summary>
    /// Rescales the particles that are alive now; later ones are born at their own size. Keep it above 0.
    /// </summary>
    public float sizeScale
    {
        get;
        set
        {
            Rescale(new Vector3(value / field));
            field = value;
        }
    } = 1;

    /// <summary>Like <see cref="sizeScale"/>, axis by axis.</summary>
    public Vector3 sizeScale3D
    {
        get;
        set
        {
            Rescale(value / field);
            field = value;
        }
    } = Vector3.One;

    /// <summary>
    /// A copy of the live particles at the start of a buffer of the maximum size. Assign it to write them back.
    /// </summary>
    public Particle[] particles
    {
        get
        {
            UpdateParticles();
            return _particles;
        }
        set
        {
            _particles = value;
            system.SetParticles(value.AsSpan(0, _numParticlesAlive));
        }
    }

    public void Play() => system.Play();

    public void UpdateParticles()
    {
        if (_particles.Length != maxParticles)
        {
            _particles = new Particle[maxParticles];
        }

        system.Particles.CopyTo(_particles);
        _numParticlesAlive = system.Count;
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        consistentEmission = initialConsistentEmission;
    }

    private void LimitEmission()
    {
        if (consistentEmission)
        {
            system.Rate = MathF.Min(system.Rate, maxParticles / startLifetime);
        }
    }

    private void Rescale(Vector3 factor)
    {
        foreach (ref var particle in system.Particles)
        {
            particle.StartSize *= factor;
        }
    }
}
