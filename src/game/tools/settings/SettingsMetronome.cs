using AudioSystem;
using ConductorSystem;
using ResourceSystem;
using ThrumSystem;

namespace Corvanta;

/// <summary>
/// Ticks while the settings are open, and pulses where the current latency says each tick is heard. It keeps its own
/// time, since the beat clock may belong to a paused level.
/// </summary>
public sealed class SettingsMetronome(AudioSource audioSource, Transform pulser) : Behavior
{
    private const string SoundId = "sound.metronome";

    /// <summary>Beats a second: seventy a minute.</summary>
    private const float ClipTempo = 7f / 6;

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        audioSource.IgnoresPause = audioSource.Loop = true;
        ResourceManager.instance.Load<AudioResource>(SoundId)
            .Then(sound => AudioManager.instance.Prepare(audioSource, sound))
            .Catch(error => LogE.Error(this, error.Message));
    }

    protected override void OnEnable() => audioSource.Play();

    protected override void Update()
    {
        var beatOffset = Conductor.instance.audioLatency * ClipTempo;
        pulser.LocalScale = new(ThrumManager.instance.Intensity(audioSource.Position * ClipTempo, beatOffset));
    }
}
