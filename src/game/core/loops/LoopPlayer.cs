using AudioSystem;
using ConductorSystem;

namespace LoopSystem;

/// <summary>
/// Plays one loop, from the point of its clip that the beat clock has reached and at the clock's tempo.
/// </summary>
public sealed class LoopPlayer : PooledBehavior
{
    public const string Template = "Loops/Player";

    // In seconds. A loop further off than the greater was left there on purpose, by a clock that was moved.
    private const double LeastDrift = 0.05 / Mixer.SampleRate;
    private const double MostDrift = 0.05;

    private LoopResource? _loop;
    private QueueState _queueState;
    private double _queuedBeat;
    private bool _playNextLateUpdate;
    private int _audioPlayerTimesReclaimed;

    private enum QueueState
    {
        NotQueued,
        Play,
        Stop,
    }

    public LoopResource loop => _loop ?? throw new InvalidOperationException("This loop player is back in the pool.");

    public AudioPlayer? audioPlayer { get; private set; }

    /// <summary>The beat on which the clip begins, give or take whole loops.</summary>
    public double beatOffset { get; private set; }

    public bool isPlaying => audioPlayer is not null;

    /// <summary>Beats into the loop; negative while the clock is short of the offset.</summary>
    public double currentBeat => MathE.Mod(Conductor.instance.audioBeat - beatOffset, loop.duration);

    public double durationInSeconds => (double)loop.duration / loop.tempo;

    /// <summary>Seconds into the clip, at the clip's own speed.</summary>
    public double currentTime => currentBeat / loop.duration * durationInSeconds;

    public double currentPitch => (double)Conductor.instance.tempo / loop.tempo;

    /// <summary>
    /// The audio player, unless its clip ran out while it waited to stop and it went back to the pool.
    /// </summary>
    private AudioPlayer? ownAudioPlayer => audioPlayer?.timesReclaimed == _audioPlayerTimesReclaimed ? audioPlayer : null;

    /// <summary>Starts late in this frame, so that all the loops of a frame start from the same beat.</summary>
    public void PlayNow()
    {
        _playNextLateUpdate |= !isPlaying;
        KeepPlaying();
    }

    public void PlayAtBoundary()
    {
        if (isPlaying)
        {
            KeepPlaying();
        }
        else if (_queueState != QueueState.Play)
        {
            Queue(QueueState.Play);
        }
    }

    /// <summary>Calls off a stop that waits for the boundary.</summary>
    public void KeepPlaying()
    {
        if (isPlaying)
        {
            (ownAudioPlayer ?? StartAudio()).loop = true;
            _queueState = QueueState.NotQueued;
        }
    }

    public void StopNow()
    {
        if (isPlaying)
        {
            ownAudioPlayer?.Stop();
            LoopManager.instance.PlayerStopped(this);
            ownAudioPlayer?.Terminate();
        }

        Terminate();
    }

    public void StopAtBoundary()
    {
        if (isPlaying)
        {
            Queue(QueueState.Stop);
            ownAudioPlayer?.loop = false;
        }
        else
        {
            Terminate();
        }
    }

    public void Terminate() => LoopManager.instance.PlayerTerminated(this);

    internal void Initialize(LoopResource resource, double offset) => (_loop, beatOffset) = (resource, offset);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        Conductor.instance.OnAudioLatencyChanged += HandleAudioLatencyChanged;
    }

    protected override void Update()
    {
        if (_queueState == QueueState.NotQueued
            || MathE.NearestMod(_queuedBeat, loop.duration, 1) >= Conductor.instance.audioBeat)
        {
            return;
        }

        (var due, _queueState) = (_queueState, QueueState.NotQueued);
        if (due == QueueState.Play)
        {
            PlayNow();
        }
        else
        {
            StopNow();
        }
    }

    /// <summary>
    /// Late, so that a tempo set anywhere in this frame changes the loop and the beat at the same moment.
    /// </summary>
    protected override void LateUpdate()
    {
        if (_playNextLateUpdate)
        {
            _playNextLateUpdate = false;
            StartAudio();
            LoopManager.instance.PlayerPlaying(this);
        }
        else if (ownAudioPlayer is { } player)
        {
            FollowClock(player);
        }
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        (_loop, audioPlayer, beatOffset) = (null, null, 0);
        (_queueState, _playNextLateUpdate) = (QueueState.NotQueued, false);
    }

    private void Queue(QueueState state) => (_queueState, _queuedBeat) = (state, Conductor.instance.audioBeat);

    private AudioPlayer StartAudio()
    {
        audioPlayer = AudioManager.instance.Play(loop, currentTime, currentPitch, loop: true, secondsAgo: 0);
        _audioPlayerTimesReclaimed = audioPlayer.timesReclaimed;
        return audioPlayer;
    }

    private void FollowClock(AudioPlayer player)
    {
        if (player.pitch != currentPitch)
        {
            player.pitch = currentPitch;
        }
        else if (player.loop && Conductor.instance.playing)
        {
            // A clip is a whole number of samples long and its beats seldom are, so each turn leaves it a little off.
            var drift = Math.IEEERemainder(currentTime - player.time, durationInSeconds);
            if (Math.Abs(drift) is > LeastDrift and < MostDrift)
            {
                player.time = MathE.AbsMod(currentTime, durationInSeconds);
            }
        }
    }

    /// <summary>The latency is in seconds as heard, which at another speed is another stretch of the clip.</summary>
    private void HandleAudioLatencyChanged(float diffLatency)
    {
        if (diffLatency != 0)
        {
            ownAudioPlayer?.Skip(diffLatency * currentPitch);
        }
    }
}
