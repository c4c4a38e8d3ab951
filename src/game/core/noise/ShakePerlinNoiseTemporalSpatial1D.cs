using InBetween;

namespace NoiseSystem;

/// <summary>A wobble that flares up and dies away to rest.</summary>
public sealed class ShakePerlinNoiseTemporalSpatial1D(Transform target) : PerlinNoiseTemporalSpatial1D(target)
{
    private readonly Between _tween = new();

    public void BasicPositionShake() => Shake(0.35f, new Vector3(5), new(0.15f, 0.15f, 0), Vector3.Zero, Vector3.Zero);

    public void Shake(
        float duration,
        float targetPositionFrequency,
        float targetPositionAmplitude,
        float targetRotationFrequency,
        float targetRotationAmplitude) =>
        Shake(
            duration,
            new Vector3(targetPositionFrequency),
            new(targetPositionAmplitude),
            new(targetRotationFrequency),
            new(targetRotationAmplitude));

    public void Shake(
        float duration,
        Vector3 targetPositionFrequency,
        Vector3 targetPositionAmplitude,
        Vector3 targetRotationFrequency,
        Vector3 targetRotationAmplitude)
    {
        _tween.KillAndReset(true);
        AppendHalf(1, Ease.OutExpo);
        AppendHalf(0, Ease.OutQuad);

        void AppendHalf(float strength, Ease ease)
        {
            _tween
                .Append(To(() => positionFrequency, v => positionFrequency = v, targetPositionFrequency))
                .Join(To(() => positionAmplitude, v => positionAmplitude = v, targetPositionAmplitude))
                .Join(To(() => rotationFrequency, v => rotationFrequency = v, targetRotationFrequency))
                .Join(To(() => rotationAmplitude, v => rotationAmplitude = v, targetRotationAmplitude));

            Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 peak) =>
                Tween.To(get, set, peak * strength, duration / 2).SetEase(ease);
        }
    }
}
