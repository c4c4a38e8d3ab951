using ConductorSystem;
using HapticSystem;

namespace Corvanta;

/// <summary>Lets the player feel every note of a lane, except while that lane is being played badly.</summary>
public sealed class GameChannelHaptics(GameChannel channel) : Behavior
{
    private float _latencySeconds;
    private float _volume;

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _latencySeconds = Config.Float("latency.haptic.ios", 0.15f);
        _volume = Config.Float("haptic.volumePerChannel", 1f);
    }

    protected override void Update()
    {
        var clock = Conductor.instance;
        if (clock.playing
            && channel.playState != GameChannel.PlayState.Unsuccessful
            && channel.NextPlayableNote(_latencySeconds * clock.tempo) is not null)
        {
            HapticManager.instance.Trigger(_volume);
        }
    }
}
