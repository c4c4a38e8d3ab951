/*
 * Adds a night-time wander to the shared weather behaviour. The base class handles speed, colour,
 * size and emission, and calls the overrides here to read the fireflies' limits and to follow the
 * time.
 */
using Particulars;
using PulseSystem;

namespace Corvanta;

/// <summary>Small lights that drift by, and wander more as the night deepens.</summary>
public sealed class FirefliesPlanetAtmosphereWeather(ParticleGroup particleGroup)
    : PlanetAtmosphereWeather(particleGroup, "fireflies"), IPulsableElement
{
    private float _maxNoiseStrength;

    /// <summary>
    /// Clamped to 0 to 1, so the noise never passes the configured strength.
    /// </summary>
    public float noiseStrengthScale
    {
        get;
        private set
        {
            field = Maths.Clamp01(value);
            particleGroup.noiseStrength = _maxNoiseStrength * field;
        }
    }

    /// <summary>Fireflies let pulses pass through them unmoved.</summary>
    public void ApplyPulses(List<Pulse> pulses) { }

    /// <summary>
    /// The new limits reach the particles only when the two scales are next set, on a time change
    /// or a reclaim.
    /// </summary>
    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        minEmissionRate = Config.Float("planet.weather.fireflies.minEmissionRate", 25f);
        maxEmissionRate = Config.Float("planet.weather.fireflies.maxEmissionRate", 100f);
        _maxNoiseStrength = Config.Float("planet.weather.fireflies.maxNoiseStrength", 0.1f);
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        noiseStrengthScale = 0;
    }

    /// <summary>
    /// With the default settings, a night scale of 0.5 gives 0.25, so the noise strength is 0.025.
    /// </summary>
    protected override void OnTimeChanged()
    {
        base.OnTimeChanged();
        noiseStrengthScale = nightEffects;
    }
}
