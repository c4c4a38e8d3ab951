namespace HapticSystem;

/// <summary>Adds up a frame's requests for vibration and plays them as one impact.</summary>
public sealed class HapticManager : Singleton<HapticManager>
{
    private float _totalVolume;

    protected override UpdateOrder UpdateOrder => UpdateOrder.Last;

    public void Trigger(float volume) => _totalVolume += volume;

    /// <summary>Plays what has been asked for so far, without clearing it.</summary>
    public void ApplyTriggers()
    {
        if (_totalVolume != 0)
        {
            TriggerNow(_totalVolume);
        }
    }

    public void TriggerNow(float volume) => Stage.Haptics.Play(volume switch
    {
        <= 1f / 3 => HapticPattern.LightImpact,
        <= 2f / 3 => HapticPattern.MediumImpact,
        _ => HapticPattern.HeavyImpact,
    });

    public void TriggerSuccess() => Stage.Haptics.Play(HapticPattern.Success);

    protected override void Update()
    {
        ApplyTriggers();
        _totalVolume = 0;
    }
}
