/*
 * Shakes the target for a limited time by sending a peak Wobble to the inherited Flare, which also
 * gets the tween and the state to end in. Each way in leads to the Shake that takes vectors.
 */
using InBetween;

namespace NoiseSystem;

/// <summary>A wobble that flares up and dies away to rest.</summary>
public sealed class ShakePerlinNoiseTemporalSpatial1D(Transform target) : PerlinNoiseTemporalSpatial1D(target)
{
    private readonly Between _tween = new();

    /// <summary>
    /// Zero z amplitude and zero rotation keep this shake to x and y.
    /// </summary>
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
        var peak = new Wobble(
            targetPositionFrequency, targetPositionAmplitude, targetRotationFrequency, targetRotationAmplitude);
        // The default Wobble is zero throughout, so frequencies end at zero along with amplitudes.
        Flare(_tween, duration, peak, rest: default);
    }
}
