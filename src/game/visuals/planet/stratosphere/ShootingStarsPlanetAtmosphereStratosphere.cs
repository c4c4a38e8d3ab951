/*
 * Drives the emission of shooting stars from the night scale. Each time change raises that scale
 * to a configured power and stores it in emissionRateScale, whose setter passes the rate on to the
 * particles. The base class swells the same particles with the beat.
 */
using Particulars;
using TemporalSystem;

namespace Corvanta;

/// <summary>Shooting stars: none by day, and a shower of them as the night deepens.</summary>
public sealed class ShootingStarsPlanetAtmosphereStratosphere(ParticleGroup particleGroup)
    : PlanetAtmosphereStratosphere(particleGroup)
{
    private float _maxEmissionRate;
    private float _nightEffectsExponent;

    public float emissionRateScale
    {
        get;
        private set
        {
            field = Maths.Clamp01(value);
            particleGroup.emissionRateOverTime = _maxEmissionRate * field;
        }
    }

    /// <summary>
    /// Changes no running emission: a new maximum counts from the next time emissionRateScale is
    /// set.
    /// </summary>
    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _maxEmissionRate = Config.Float("planet.atmosphere.stratosphere.shootingStars.maxEmissionRate", 30f);
        _nightEffectsExponent = Config.Float("temporal.night.global.effectsExponent", 2f);
    }

    protected override void OnFirstSpawn()
    {
        base.OnFirstSpawn();
        TemporalManager.instance.OnTimeChanged += OnTimeChanged;
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        emissionRateScale = 0;
    }

    /// <summary>
    /// With the default settings, a night scale of 0.5 gives 0.5^2 = 0.25, which is 7.5 stars a
    /// second out of 30.
    /// </summary>
    private void OnTimeChanged() =>
        emissionRateScale = MathF.Pow(TemporalManager.instance.nightScale, _nightEffectsExponent);
}
