namespace NoiseSystem;

/// <summary>A place in a noise, and the noise's value there.</summary>
public abstract class NoiseSampler(Noise noise)
{
    public abstract float value { get; }

    protected Noise noise { get; } = noise;
}

/// <summary>Walks through a noise as game time passes, by its frequency every second.</summary>
public abstract class TemporalNoiseSampler : NoiseSampler
{
    private readonly FrameTime _time = Stage.Current.Time;
    private float _frequency = 1;
    private double _position;
    private double _lastUpdateTime;

    protected TemporalNoiseSampler(Noise noise) : base(noise) { }

    protected TemporalNoiseSampler(Noise noise, float frequency) : base(noise) => this.frequency = frequency;

    /// <summary>A new frequency also counts for the time since the last reading.</summary>
    public float frequency
    {
        get => _frequency;
        set
        {
            _frequency = value;
            UpdatePosition();
        }
    }

    public float position
    {
        get
        {
            UpdatePosition();
            return (float)_position;
        }
    }

    public void UpdatePosition()
    {
        _position += (_time.Now - _lastUpdateTime) * _frequency;
        _lastUpdateTime = _time.Now;
    }
}

/// <summary>Walks along one line of a noise, from an offset that is random unless given.</summary>
public sealed class TemporalNoiseSampler1D : TemporalNoiseSampler
{
    public TemporalNoiseSampler1D(Noise noise) : base(noise) => InitOffset();

    public TemporalNoiseSampler1D(Noise noise, float frequency) : base(noise, frequency) => InitOffset();

    public TemporalNoiseSampler1D(Noise noise, float frequency, float offset) : base(noise, frequency) =>
        this.offset = offset;

    public float offset { get; set; }

    public override float value => noise.Value(position + offset);

    public void InitOffset() => offset = Stage.Current.Random.Range(-1000, 1000);
}
