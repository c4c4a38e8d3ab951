using AudioSystem;

namespace ConductorSystem;

/// <summary>
/// The one musical clock: it turns the audio clock into beats. What is seen or judged follows <see cref="beat"/>; what
/// makes sound follows <see cref="audioBeat"/>. Tempos are in beats a second.
/// </summary>
public sealed class Conductor : Singleton<Conductor>
{
    private double _lastDSPTime;

    public delegate void AudioLatencyChanged(float diffLatency);

    /// <summary>Raised by every assignment of <see cref="audioLatency"/>, also one that changes nothing.</summary>
    public event AudioLatencyChanged? OnAudioLatencyChanged;

    public double beat { get; set; }

    /// <summary>The beat before the latest advance.</summary>
    public double previousBeat { get; set; }

    public bool playing { get; set; }

    /// <summary>The tempo of the music as it was written.</summary>
    public float baseTempo { get; set; }

    /// <summary>Loops follow it by changing speed, and the mixer takes the change of pitch out again.</summary>
    public float tempoMultiplier
    {
        get;
        set
        {
            field = value;
            AudioManager.instance.SetParameter(GameMixer.LoopsPitch, 1 / value);
        }
    }

    /// <summary>Assigning it changes the multiplier, so a base tempo must have been set.</summary>
    public float tempo
    {
        get => baseTempo * tempoMultiplier;
        set => tempoMultiplier = value / baseTempo;
    }

    /// <summary>The seconds that a sound takes to reach the player's ears.</summary>
    public float audioLatency
    {
        get;
        set
        {
            (var previous, field) = (field, value);
            OnAudioLatencyChanged?.Invoke(value - previous);
        }
    }

    public double audioLatencyInBeats => audioLatency * tempo;

    /// <summary>
    /// The beat pushed ahead by the latency: what is played for it now is heard when the clock shows it.
    /// </summary>
    public double audioBeat => beat + audioLatencyInBeats;

    public double audioPreviousBeat => previousBeat + audioLatencyInBeats;

    protected override UpdateOrder UpdateOrder => UpdateOrder.Clock;

    /// <summary>
    /// How long ago <see cref="audioBeat"/> crossed a beat, for placing that beat's sound on its sample.
    /// </summary>
    public double SecondsSince(double crossedBeat) => tempo > 0 ? (audioBeat - crossedBeat) / tempo : 0;

    public void SetNewTempo(float newTempo)
    {
        baseTempo = newTempo;
        tempoMultiplier = 1;
    }

    public void Play()
    {
        if (!playing)
        {
            UpdateLastDSPTime();
            playing = true;
        }
    }

    public void Pause()
    {
        UpdateBeat();
        playing = false;
    }

    public void Stop()
    {
        Pause();
        Reset();
    }

    public void Restart()
    {
        Stop();
        Play();
    }

    public void Reset()
    {
        (beat, previousBeat) = (0, 0);
        UpdateLastDSPTime();
    }

    public void Seek(double toBeat) => beat = toBeat;

    public void UpdateLastDSPTime() => _lastDSPTime = Stage.Audio.Clock;

    public void UpdateBeat()
    {
        if (playing)
        {
            previousBeat = beat;
            beat += (Stage.Audio.Clock - _lastDSPTime) * tempo;
        }
    }

    protected override void Update()
    {
        UpdateBeat();
        UpdateLastDSPTime();
    }
}
