using InBetween;
using TemporalSystem;

namespace Corvanta;

/// <summary>The day and night of a level. Within a phase they only grow; between phases they are wound back.</summary>
public sealed class DayCycle
{
    private readonly Between _temporalScalesTween = new();
    private float _minDayScale;
    private float _minNightScale;

    private static TemporalManager Scales => TemporalManager.instance;

    /// <summary>Moves on to these scales, unless they lie behind or it is being wound back.</summary>
    public void Advance(float day, float night, float season)
    {
        if (!_temporalScalesTween.playing)
        {
            _minDayScale = MathF.Max(day, _minDayScale);
            _minNightScale = MathF.Max(night, _minNightScale);
            Scales.UpdateScales(_minDayScale, _minNightScale, season);
        }
    }

    public Promise WindBack(float seconds, Ease ease)
    {
        _minDayScale = _minNightScale = 0;
        return _temporalScalesTween.KillAndReset(true)
            .Append(Tween.To(() => Scales.dayScale, value => Scales.dayScale = value, 0, seconds).SetEase(ease))
            .Join(Tween.To(() => Scales.nightScale, value => Scales.nightScale = value, 0, seconds).SetEase(ease))
            .Promise();
    }

    public void Reset()
    {
        _temporalScalesTween.KillAndReset(true);
        _minDayScale = _minNightScale = 0;
        Scales.UpdateScales(0, 0, 0);
    }
}
