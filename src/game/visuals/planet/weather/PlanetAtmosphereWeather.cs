using ConductorSystem;
using ColorSystem;
using Particulars;
using TemporalSystem;
using ThrumSystem;

namespace Corvanta;

/// <summary>
/// Particles that stream past the player at the song's pace, swell with the beat, wear the theme colours, and thicken
/// as the day or the night goes on.
/// </summary>
/// <param name="subject">What the log calls the particles.</param>
public abstract class PlanetAtmosphereWeather(ParticleGroup particleGroup, string subject) : PooledBehavior
{
    private float _speedMultiplier;
    private float _dayEffectsExponent;
    private float _nightEffectsExponent;

    /// <summary>Where the emission lies between its minimum and its maximum.</summary>
    public float emissionRateScale
    {
        get;
        private set
        {
            field = Maths.Clamp01(value);
            particleGroup.emissionRateOverTime = Maths.Lerp(minEmissionRate, maxEmissionRate, field);
        }
    }

    protected ParticleGroup particleGroup { get; } = particleGroup;

    protected float minEmissionRate { get; set; }

    protected float maxEmissionRate { get; set; }

    protected float thrumSizeRange { get; set; }

    /// <summary>The size that the beat gives the particles just now.</summary>
    protected float thrumSize => 1 + ThrumManager.instance.Intensity(0) * thrumSizeRange;

    protected float nightEffects => MathF.Pow(TemporalManager.instance.nightScale, _nightEffectsExponent);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _speedMultiplier = Config.Float("planet.weather.speedMultiplier", 1f);
        thrumSizeRange = Config.Float("planet.weather.thrum.sizeThrumRange", 0.2f);
        _dayEffectsExponent = Config.Float("temporal.day.global.effectsExponent", 2f);
        _nightEffectsExponent = Config.Float("temporal.night.global.effectsExponent", 2f);
    }

    protected override void OnFirstSpawn()
    {
        base.OnFirstSpawn();
        ColorManager.instance.OnColorsChanged += OnColorsChanged;
        TemporalManager.instance.OnTimeChanged += OnTimeChanged;
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        emissionRateScale = 0;
    }

    protected override void Update()
    {
        particleGroup.forwardVelocity = Conductor.instance.tempo * _speedMultiplier;
        UpdateThrum();
    }

    protected virtual void UpdateThrum() => particleGroup.sizeScale = thrumSize;

    protected virtual void OnTimeChanged() =>
        emissionRateScale = MathF.Max(MathF.Pow(TemporalManager.instance.dayScale, _dayEffectsExponent), nightEffects);

    private void OnColorsChanged() => ThemeGradient.Recolor(
        this,
        particleGroup.particleSystem.ColorBySpeed,
        ColorManager.instance.primaryColor1,
        ColorManager.instance.primaryColor2,
        subject);
}
