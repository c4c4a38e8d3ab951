namespace Corvanta.Engine;

public enum HapticPattern
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Success,
}

/// <summary>
/// Vibration. The host passes it on to whatever the player holds; with nothing to shake, it does nothing.
/// </summary>
public sealed class Haptics
{
    public event Action<HapticPattern>? Played;

    public void Play(HapticPattern pattern) => Played?.Invoke(pattern);
}
