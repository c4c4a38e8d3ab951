/*
 * When the time changes, OnTimeChanged turns the season and day scales into the sun's distance,
 * height and pulse, and setting the height recolours its light too. Update then sizes the
 * container each frame, shrinking it to nothing as the day scale reaches 1. The config has to be
 * read before a scale is set, because the setters interpolate between the configured limits.
 */
using TemporalSystem;

namespace Corvanta;

/// <summary>The sky object of a moon: it climbs, brightens and swells with the day.</summary>
public sealed class Sun(GameObject container, SunLight light, SunCounter counter) : SkyObject(container)
{
    private const float NoExplosionLod = 11;

    private float _minHeight;
    private float _maxHeight;
    private float _riseRate;
    private float _minDistance;
    private float _maxDistance;
    private float _climaxExponent;
    private float _lod;

    public SunCounter counter { get; } = counter;

    public float distanceScale
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            position = position.SetZ(Maths.Lerp(_minDistance, _maxDistance, field));
        }
    }

    public float heightScale
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            position = position.SetY(Maths.Lerp(_minHeight, _maxHeight, MathE.LogisticIncreaseTo1(field, _riseRate)));
            // The corona and two of the glows depend on the height, so they must follow each move.
            UpdateColors();
        }
    }

    /// <summary>
    /// At the default exponent of 400, a day scale of 0.99 gives only about 0.018, and 1 gives 1.
    /// </summary>
    private float climax => MathF.Pow(TemporalManager.instance.dayScale, _climaxExponent);

    public override void Explode()
    {
        if (_lod < NoExplosionLod)
        {
            base.Explode();
        }
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _minHeight = Config.Float("sun.minHeight", -40f);
        _maxHeight = Config.Float("sun.maxHeight", 45f);
        _riseRate = Config.Float("sun.riseRate", 4f);
        _minDistance = Config.Float("sun.minDistance", 200f);
        _maxDistance = Config.Float("sun.maxDistance", 500f);
        _climaxExponent = Config.Float("temporal.day.global.climaxExponent", 400f);
        _lod = Config.Float("general.lod", 0f);
        thrum = new(
            Config.Float("sun.sizeThrumRange", 0.05f),
            Config.Float("temporal.day.global.effectsExponent", 2f),
            Config.Float("sun.thrummingAttenuateRate", 10f));
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        counter.alphaScale = 0;
        heightScale = 0;
        distanceScale = 1;
    }

    protected override void Update()
    {
        // Must come before the base update, whose write to size is multiplied by sizeScale.
        sizeScale = 1 - climax;
        base.Update();
    }

    protected override void OnTimeChanged()
    {
        var time = TemporalManager.instance;
        // Inverted, so the sun draws nearer as the season goes on: by default from 500 down to
        // 200.
        distanceScale = 1 - time.seasonScale;
        heightScale = time.dayScale;
        // At the default rate of 10 the pulse is still once the climax reaches 0.1, near a day
        // scale of 0.994; beyond that the strength is negative and the setter clamps it to 0.
        thrummingScale = thrum.StrengthAt(time.dayScale, climax);
    }

    protected override void UpdateColors() => light.UpdateColors(heightScale);
}
