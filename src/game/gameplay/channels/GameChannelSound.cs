using AudioSystem;

namespace Corvanta;

/// <summary>The voices of a player's lane: its sample clear, muffled after a mistake, or as the mistake itself.</summary>
public sealed class GameChannelSound : Behavior
{
    private const string MistakesGroup = "Master/Samples/Mistakes";

    private float _lowPassOn;
    private float _lowPassOff;
    private float _highPassOn;
    private float _highPassOff;

    /// <param name="secondsAgo">How long ago the sound was due; null for one that answers a tap.</param>
    public void Play(ChannelResource? channel, bool muffled, double? secondsAgo)
    {
        if (channel is not null)
        {
            AudioManager.instance.Play(
                channel.sample,
                lowPassFilterEnabled: muffled,
                lowPassFilterCutoffFrequency: muffled ? _lowPassOn : _lowPassOff,
                highPassFilterEnabled: muffled,
                highPassFilterCutoffFrequency: muffled ? _highPassOn : _highPassOff,
                secondsAgo: secondsAgo);
        }
    }

    public void PlayMistakeSound(ChannelResource? channel)
    {
        if (channel is not null)
        {
            AudioManager.instance.Play(channel.sample, audioGroup: MistakesGroup);
        }
    }

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _lowPassOn = Config.Float("channel.filter.lowpass.cutoff.on", 5000f);
        _lowPassOff = Config.Float("channel.filter.lowpass.cutoff.off", 22000f);
        _highPassOn = Config.Float("channel.filter.highpass.cutoff.on", 150f);
        _highPassOff = Config.Float("channel.filter.highpass.cutoff.off", 10f);
    }
}
