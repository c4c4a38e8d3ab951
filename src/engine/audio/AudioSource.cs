namespace Corvanta.Engine;

/// <summary>
/// Plays a clip into a mixer group. Whatever is changed during a frame takes effect together, on the frame's
/// <see cref="AudioEngine.LandingFrame"/>, and without a click.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly Playback _playback = new();

    public AudioClip? Clip { get => Sound.Clip; set => Sound = Sound with { Clip = value }; }

    /// <summary>Where the sound goes; null is the mixer's root group.</summary>
    public MixerGroup? Group { get => Sound.Group; set => Sound = Sound with { Group = value }; }

    public float Volume { get => Sound.Volume; set => Sound = Sound with { Volume = Playable(value) }; }

    /// <summary>The speed of playback: 2 is an octave up, 0 stands still in silence.</summary>
    public double Pitch { get => Sound.Pitch; set => Sound = Sound with { Pitch = Playable(value) }; }

    public bool Loop { get => Sound.Loop; set => Sound = Sound with { Loop = value }; }

    public AudioFilter LowPass { get => Sound.LowPass; set => Sound = Sound with { LowPass = value }; }

    public AudioFilter HighPass { get => Sound.HighPass; set => Sound = Sound with { HighPass = value }; }

    /// <summary>Whether the source plays on through <see cref="AudioEngine.Paused"/>.</summary>
    public bool IgnoresPause { get => _playback.IgnoresPause; set => _playback.IgnoresPause = value; }

    /// <summary>
    /// The position in the clip, in seconds, at this frame's clock time. Outside a looping clip it wraps; outside any
    /// other there is silence.
    /// </summary>
    public double Position { get => _playback.Position; set => _playback.Seek(double.IsFinite(value) ? value : 0); }

    /// <summary>True from a start until a stop or the end of the clip, through any pause.</summary>
    public bool IsPlaying => _playback.IsPlaying;

    private Sound Sound { get => _playback.Sound; set => _playback.Sound = value; }

    /// <summary>
    /// Starts on this frame's clock time, or that many seconds before it. A source that is playing starts over, unless
    /// it was given a <see cref="Position"/> in this frame.
    /// </summary>
    public void Play(double secondsAgo = 0) => Begin(Playable(secondsAgo));

    /// <summary>
    /// Starts with the device's next buffer, ahead of the clock: for a sound that answers the player.
    /// </summary>
    public void PlayAtOnce() => Begin(null);

    /// <summary>Stops, and goes back to the start of the clip.</summary>
    public void Stop() => _playback.Stop();

    protected internal override void OnDisable() => Stop();

    private static T Playable<T>(T value) where T : INumber<T> => T.IsFinite(value) && value > T.Zero ? value : T.Zero;

    private void Begin(double? secondsAgo)
    {
        _playback.Start(secondsAgo);
        Stage.Audio.Track(_playback);
    }
}
