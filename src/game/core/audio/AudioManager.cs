using InBetween;

namespace AudioSystem;

/// <summary>Plays every sound of the game, and sets the volume and reverb of the loops.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public const float minVolumeInDecibels = -79.9f;
    public const float maxVolumeInDecibels = -0.1f;

    private readonly List<AudioPlayer> _players = [];
    private readonly Between _volumeTween = new();

    /// <summary>Every player handed out and not yet terminated.</summary>
    public IReadOnlyList<AudioPlayer> players => _players;

    /// <summary>In decibels.</summary>
    public float loopsVolume
    {
        get => GetParameter(GameMixer.LoopsVolume);
        set => SetParameter(GameMixer.LoopsVolume, Math.Clamp(value, minVolumeInDecibels, maxVolumeInDecibels));
    }

    /// <summary>In decibels.</summary>
    public float loopsReverb
    {
        get => GetParameter(GameMixer.LoopsReverb);
        set => SetParameter(GameMixer.LoopsReverb, Math.Clamp(value, minVolumeInDecibels, maxVolumeInDecibels));
    }

    /// <summary>Turns a level from 0 to 1 into decibels; half the level is heard as half as loud.</summary>
    public static float DecibelLerp(float lerp) => maxVolumeInDecibels + 33.2f * MathF.Log10(Math.Clamp(lerp, 0.01f, 1));

    /// <param name="audioGroup">Null takes the record's group.</param>
    /// <param name="secondsAgo">
    /// For a sound that belongs on the beat, how long ago the clock crossed its moment. Without it the sound answers the
    /// player, and starts as soon as the device allows.
    /// </param>
    public AudioPlayer Play(
        AudioResource resource,
        double startAtTime = 0,
        double pitch = 1,
        bool loop = false,
        string? audioGroup = null,
        bool lowPassFilterEnabled = false,
        float lowPassFilterCutoffFrequency = 22_000,
        float lowPassFilterResonanceQ = 1,
        bool highPassFilterEnabled = false,
        float highPassFilterCutoffFrequency = 10,
        float highPassFilterResonanceQ = 1,
        double? secondsAgo = null)
    {
        var player = Pool.SpawnAndAttach<AudioPlayer>(AudioPlayer.Template, GameObject);
        player.clip = resource.clip;
        player.audioGroup = audioGroup ?? resource.audioGroup;
        player.volume = resource.volume / GameMixer.Headroom;
        (player.loop, player.time, player.pitch) = (loop, startAtTime, pitch);
        player.lowPassFilterEnabled = lowPassFilterEnabled;
        player.lowPassFilterCutoffFrequency = lowPassFilterCutoffFrequency;
        player.lowPassFilterResonanceQ = lowPassFilterResonanceQ;
        player.highPassFilterEnabled = highPassFilterEnabled;
        player.highPassFilterCutoffFrequency = highPassFilterCutoffFrequency;
        player.highPassFilterResonanceQ = highPassFilterResonanceQ;
        _players.Add(player);
        player.Play(secondsAgo);
        return player;
    }

    /// <summary>Gives a source that a template owns the clip, volume and group of a record.</summary>
    public void Prepare(AudioSource source, AudioResource resource)
    {
        (source.Clip, source.Volume) = (resource.clip, resource.volume / GameMixer.Headroom);
        Route(source, resource.audioGroup);
    }

    public void PlayerTerminated(AudioPlayer player)
    {
        if (_players.Remove(player))
        {
            Pool.Reclaim(player);
        }
    }

    /// <summary>Brings the loops in from silence. While one such fade runs, another is dropped.</summary>
    public void FadeInLoops(float toVolume, float fadeDuration)
    {
        if (_volumeTween.playing)
        {
            return;
        }

        loopsVolume = minVolumeInDecibels;
        var fade = Tween.To(() => loopsVolume, volume => loopsVolume = volume, DecibelLerp(toVolume), fadeDuration);
        _volumeTween.KillAndReset(true).Append(fade.SetEase(Ease.OutCubic));
    }

    /// <summary>Leaves the volume where it is, and makes way for another fade.</summary>
    public void StopFade() => _volumeTween.KillAndReset(false);

    public void SetLoopVolume(float lerp) => loopsVolume = DecibelLerp(lerp);

    public void SetReverb(float lerp) => loopsReverb = DecibelLerp(lerp);

    public float GetParameter(string name) => Stage.Audio.Mixer.FindParameter(name)?.Value ?? 0;

    public void SetParameter(string name, float value) => Stage.Audio.Mixer.FindParameter(name)?.Value = value;

    public MixerGroup? FindGroup(string groupId) => Stage.Audio.Mixer.FindGroup(groupId);

    /// <summary>Sends a source to a group. When there is no such group, it keeps the output it had.</summary>
    internal void Route(AudioSource source, string groupId)
    {
        if (FindGroup(groupId) is { } group)
        {
            source.Group = group;
        }
        else
        {
            LogE.ErrorFormat(source, "Couldn't find a mixer group with id {0}", groupId);
        }
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        GameMixer.Build(Stage.Audio.Mixer);
    }
}
