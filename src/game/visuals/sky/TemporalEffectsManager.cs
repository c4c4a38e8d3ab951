using TemporalSystem;

namespace Corvanta;

/// <summary>Turns the day and night scales into the one darkness that the sky, the sun and the planet follow.</summary>
public sealed class TemporalEffectsManager : Singleton<TemporalEffectsManager>
{
    /// <summary>The light left by the usual darkness at rest, for which the sky's colours and brightness were chosen.</summary>
    private const float RestLight = 0.65f;

    private float _darknessBaselineAmount;
    private float _darknessDayFinalAmount;
    private float _darknessNightFinalAmount;
    private float _dayExponent;
    private float _nightExponent;

    /// <summary>From 0 in full daylight to 1 in the pitch dark.</summary>
    public float darknessScale
    {
        get
        {
            var day = MathF.Pow(TemporalManager.instance.dayScale, _dayExponent);
            var night = MathF.Pow(TemporalManager.instance.nightScale, _nightExponent);
            if (day + night == 0)
            {
                return _darknessBaselineAmount;
            }

            var byDay = Maths.Lerp(_darknessBaselineAmount, _darknessDayFinalAmount, day);
            var byNight = Maths.Lerp(_darknessBaselineAmount, _darknessNightFinalAmount, night);
            return (day * byDay + night * byNight) / (day + night);
        }
    }

    /// <summary>The light that the darkness leaves, against that at rest: under a quarter at night, 1.5 in full day.</summary>
    public float lightScale => (1 - darknessScale) / RestLight;

    /// <summary>A colour as it looks in the present darkness.</summary>
    public Color Darken(Color color) => Color.Lerp(color, Color.Black, darknessScale);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _darknessBaselineAmount = Config.Float("temporal.darkness.baselineAmount", 0.35f);
        _darknessDayFinalAmount = Config.Float("temporal.darkness.day.finalAmount", 0f);
        _darknessNightFinalAmount = Config.Float("temporal.darkness.night.finalAmount", 0.85f);
        _dayExponent = Config.Float("temporal.darkness.day.exponent", 2f);
        _nightExponent = Config.Float("temporal.darkness.night.exponent", 0.6f);
    }
}
