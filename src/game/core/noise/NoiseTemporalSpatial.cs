using InBetween;

namespace NoiseSystem;

/// <summary>
/// Wobbles a transform about its parent's origin, with a noise of its own for each axis of position and rotation.
/// </summary>
public abstract class NoiseTemporalSpatial(Transform target) : Behavior
{
    private TemporalNoiseSampler[] _positionNoise = [];
    private TemporalNoiseSampler[] _rotationNoise = [];

    public Vector3 initialPositionFrequency { get; init; } = Vector3.One;

    public Vector3 initialPositionAmplitude { get; init; }

    public Vector3 initialRotationFrequency { get; init; } = Vector3.One;

    public Vector3 initialRotationAmplitude { get; init; }

    /// <summary>In scene units.</summary>
    public Vector3 positionAmplitude { get; set; }

    /// <summary>In degrees.</summary>
    public Vector3 rotationAmplitude { get; set; }

    public Vector3 positionFrequency { get; set => Tune(_positionNoise, field = value); }

    public Vector3 rotationFrequency { get; set => Tune(_rotationNoise, field = value); }

    /// <summary>Both frequencies and both amplitudes at once.</summary>
    public Wobble wobble
    {
        get => new(positionFrequency, positionAmplitude, rotationFrequency, rotationAmplitude);
        set => (positionFrequency, positionAmplitude, rotationFrequency, rotationAmplitude) = value;
    }

    /// <summary>
    /// Plays a shake on a tween: a sharp rise to a peak in its first half, and a fall to rest in its second.
    /// </summary>
    public void Flare(Between tween, float duration, Wobble peak, Wobble rest)
    {
        tween.KillAndReset(true);
        tween.Append(Half(wobble, peak).SetEase(Ease.OutExpo)).Append(Half(peak, rest));

        Tween Half(Wobble from, Wobble to) => Tween.To(() => 0f, t => wobble = Wobble.Lerp(from, to, t), 1, duration / 2);
    }

    public Vector3 PositionNoiseValue() => Sample(_positionNoise) * positionAmplitude;

    public Quaternion RotationNoiseValue() => Rotations.FromEuler(Sample(_rotationNoise) * rotationAmplitude);

    protected abstract TemporalNoiseSampler InitNoise();

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        _positionNoise = [InitNoise(), InitNoise(), InitNoise()];
        _rotationNoise = [InitNoise(), InitNoise(), InitNoise()];
        wobble =
            new(initialPositionFrequency, initialPositionAmplitude, initialRotationFrequency, initialRotationAmplitude);
    }

    protected override void Update()
    {
        target.LocalPosition = PositionNoiseValue();
        target.LocalRotation = RotationNoiseValue();
    }

    private static Vector3 Sample(TemporalNoiseSampler[] axes) => new(axes[0].value, axes[1].value, axes[2].value);

    private static void Tune(TemporalNoiseSampler[] axes, Vector3 frequency)
    {
        for (var i = 0; i < axes.Length; i++)
        {
            axes[i].frequency = frequency[i];
        }
    }
}
