namespace Corvanta.Engine;

/// <summary>So many particles at once, this many seconds into each run of a system.</summary>
public readonly record struct Burst(int Count, float Time = 0);

/// <summary>
/// Emits, moves and draws particles on game time. Lengths and directions are in the object's local space. Disabling it
/// removes its particles.
/// </summary>
public sealed class ParticleSystem : ParticleRenderer
{
    private const int PrewarmSteps = 30;

    private Particle[] _particles = [];
    private float _time;
    private float _owed;
    private float _noiseTime;
    private bool _starting;
    private Vector3 _lastOrigin;

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Whether it starts as full as if it had been running for a lifetime.</summary>
    public bool Prewarm { get; init; }

    public bool Loop { get; set; } = true;

    /// <summary>The seconds of one run.</summary>
    public float Duration { get; set; } = 5;

    public int MaxParticles
    {
        get;
        set => (field, Count) = (Math.Max(value, 0), Math.Clamp(value, 0, Count));
    } = 1000;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    public Emitter Shape { get; set; } = Emitters.Point;

    /// <summary>In seconds. It may be infinite.</summary>
    public FloatRange Lifetime { get; set; } = 1;

    public FloatRange StartSpeed { get; set; }

    public FloatRange StartSize { get; set; } = 1;

    /// <summary>Multiplies the start size axis by axis.</summary>
    public Vector3 Proportions { get; set; } = Vector3.One;

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>In degrees.</summary>
    public FloatRange StartRotation { get; set; }

    /// <summary>Added to the motion of every live particle.</summary>
    public Vector3 VelocityOverLifetime { get; set; }

    public Vector3 Acceleration { get; set; }

    /// <summary>
    /// The rate at which a particle loses its own velocity: it coasts for its start speed divided by this.
    /// </summary>
    public float Drag { get; set; }

    /// <summary>The speed at which particles wander.</summary>
    public float NoiseStrength { get; set; }

    /// <summary>Changes of course a second, roughly.</summary>
    public float NoiseFrequency { get; set; } = 0.5f;

    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }

    public override Span<Particle> Particles => _particles.AsSpan(0, Count);

    protected internal override UpdateOrder UpdateOrder => UpdateOrder.Last;

    /// <summary>Starts a run, from wherever the object is at the end of this frame. Live particles stay.</summary>
    public void Play() => (IsPlaying, _starting, _time, _owed) = (true, true, 0, 0);

    /// <summary>Stops emitting, and lets the live particles die in their time.</summary>
    public void Stop() => IsPlaying = _starting = false;

    public void Clear() => Count = 0;

    /// <summary>Replaces the live particles, up to the maximum.</summary>
    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        Count = Math.Min(particles.Length, MaxParticles);
        Reserve();
        particles[..Count].CopyTo(_particles);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected internal override void LateUpdate()
    {
        if (_starting)
        {
            (_starting, _lastOrigin) = (false, Transform.Position);
            Reserve();
            for (var i = 0; Prewarm && i < PrewarmSteps; i++)
            {
                Simulate((float.IsFinite(Lifetime.Max) ? Lifetime.Max : Duration) / PrewarmSteps);
            }
        }

        if (Time.Delta > 0 && (IsPlaying || Count > 0))
        {
            Simulate(Time.Delta);
        }
    }

    private void Reserve()
    {
        if (_particles.Length < MaxParticles)
        {
            Array.Resize(ref _particles, MaxParticles);
        }
    }

    private void Simulate(float seconds)
    {
        _noiseTime = Maths.Repeat(_noiseTime + seconds * NoiseFrequency, 256);
        var motion = new ParticleMotion(this, _noiseTime);
        var survivors = 0;
        foreach (ref var particle in Particles)
        {
            if (motion.Advance(ref particle, seconds))
            {
                _particles[survivors++] = particle; // In order of birth, so that blended particles never swap places.
            }
        }

        Count = survivors;
        if (IsPlaying)
        {
            Emit(seconds, motion);
        }

        _lastOrigin = Transform.Position;
    }

    private void Emit(float seconds, in ParticleMotion motion)
    {
        Reserve();
        var (from, to) = (_time, _time + seconds);
        var wraps = Loop && to >= Duration;
        foreach (var (count, time) in Bursts)
        {
            var due = (time >= from && time < to) || (wraps && time < to - Duration);
            for (var i = 0; due && i < count; i++)
            {
                Spawn(0, Vector3.Zero, motion);
            }
        }

        // Each is born at its own moment and place within the step, so that a stream shows no clumps.
        var travel = _lastOrigin - Transform.Position;
        _owed += Rate > 0 ? MathF.Min(Rate * seconds, MaxParticles) : 0;
        for (; _owed >= 1; _owed--)
        {
            var age = MathF.Min((_owed - 1) / Rate, seconds);
            Spawn(age, travel * (age / seconds), motion);
        }

        _time = wraps ? Maths.Repeat(to, Duration) : to;
        IsPlaying = Loop || to < Duration;
    }

    private void Spawn(float age, Vector3 worldOffset, in ParticleMotion motion)
    {
        if (Count == MaxParticles)
        {
            return;
        }

        var random = Stage.Random;
        var (position, direction) = Shape(random);
        var particle = new Particle
        {
            Position = WorldSpace ? Transform.TransformPoint(position) + worldOffset : position,
            Velocity = Vector3.TransformNormal(direction * StartSpeed.Draw(random), motion.Axes),
            StartSize = Proportions * StartSize.Draw(random),
            StartColor = StartColor.Draw(random),
            Rotation = StartRotation.Draw(random),
            Lifetime = float.IsFinite(Lifetime.Max) ? Lifetime.Draw(random) : Lifetime.Max,
            Seed = random.NextSingle(),
        };
        if (motion.Advance(ref particle, age))
        {
            _particles[Count++] = particle;
        }
    }
}
