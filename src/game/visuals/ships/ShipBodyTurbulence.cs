/*
 * Both kinds of damage end in Shake, which passes the noise component a peak and the baseline to
 * go with it. One tween serves every shake, and its state also tells ApplyConfig whether the noise
 * is free to be set. The baseline therefore reaches the noise directly only while no shake is
 * playing.
 */
using InBetween;
using NoiseSystem;

namespace Corvanta;

/// <summary>Keeps a ship's body swaying at its baseline, and shakes it when it takes damage.</summary>
public sealed class ShipBodyTurbulence(PerlinNoiseTemporalSpatial1D turbulence) : Behavior
{
    private readonly Between _turbulenceTween = new();
    private float _selfDamageDuration;
    private Wobble _baseline;
    private Wobble _selfDamage;

    public void SelfDamage() => Shake(_selfDamageDuration, _selfDamage);

    /// <summary>
    /// The caller chooses the strength here, where SelfDamage takes it from the config. The four
    /// vectors share one type, so a swapped frequency and amplitude would still compile.
    /// </summary>
    public void TakeDamage(
        float duration,
        Vector3 targetPositionFrequency,
        Vector3 targetPositionAmplitude,
        Vector3 targetRotationFrequency,
        Vector3 targetRotationAmplitude) => Shake(
        duration,
        new(targetPositionFrequency, targetPositionAmplitude, targetRotationFrequency, targetRotationAmplitude));

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        // The noise must be awake before ApplyConfig writes the baseline to it.
        turbulence.EnsureAwoken();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _baseline = new(
            Config.Vector3("ship.turbulence.baseline.position.frequency", Vector3.Zero),
            Config.Vector3("ship.turbulence.baseline.position.amplitude", Vector3.Zero),
            Config.Vector3("ship.turbulence.baseline.rotation.frequency", Vector3.Zero),
            Config.Vector3("ship.turbulence.baseline.rotation.amplitude", Vector3.Zero));
        _selfDamageDuration = Config.Float("ship.turbulence.selfDamage.animation.duration", 1f);
        _selfDamage = new(
            Config.Vector3("ship.turbulence.selfDamage.position.frequency", Vector3.Zero),
            Config.Vector3("ship.turbulence.selfDamage.position.amplitude", Vector3.Zero),
            Config.Vector3("ship.turbulence.selfDamage.rotation.frequency", Vector3.Zero),
            Config.Vector3("ship.turbulence.selfDamage.rotation.amplitude", Vector3.Zero));
        // Writing the baseline during a shake would cut into the values that the tween is driving.
        if (!_turbulenceTween.playing)
        {
            turbulence.wobble = _baseline;
        }
    }

    private void Shake(float duration, Wobble peak) => turbulence.Flare(_turbulenceTween, duration, peak, _baseline);
}
