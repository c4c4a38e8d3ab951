namespace TemporalSystem;

/// <summary>
/// How far the day, the night and the season have come, each in [0, 1]. Play raises them; the sky follows.
/// </summary>
public sealed class TemporalManager : Singleton<TemporalManager>
{
    private float _dayScale;
    private float _nightScale;
    private float _seasonScale;

    public delegate void TimeChanged();

    public event TimeChanged? OnTimeChanged;

    public float dayScale
    {
        get => debugEnabled ? debugDayScale : _dayScale;
        set => SetScale(out _dayScale, value);
    }

    public float nightScale
    {
        get => debugEnabled ? debugNightScale : _nightScale;
        set => SetScale(out _nightScale, value);
    }

    public float seasonScale
    {
        get => debugEnabled ? debugSeasonScale : _seasonScale;
        set => SetScale(out _seasonScale, value);
    }

    /// <summary>Makes the scales read as their debug values. The real ones are still kept up to date.</summary>
    public bool debugEnabled
    {
        get;
        set
        {
            field = value;
            TriggerChangeEvent();
        }
    }

    public float debugDayScale { get; set => SetScale(out field, value); }

    public float debugNightScale { get; set => SetScale(out field, value); }

    public float debugSeasonScale { get; set => SetScale(out field, value); }

    /// <summary>Sets all three scales with one event.</summary>
    public void UpdateScales(float dayScale, float nightScale, float seasonScale)
    {
        _dayScale = Maths.Clamp01(dayScale);
        _nightScale = Maths.Clamp01(nightScale);
        _seasonScale = Maths.Clamp01(seasonScale);
        TriggerChangeEvent();
    }

    public void TriggerChangeEvent() => OnTimeChanged?.Invoke();

    private void SetScale(out float scale, float value)
    {
        scale = Maths.Clamp01(value);
        TriggerChangeEvent();
    }
}
