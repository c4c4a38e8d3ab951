namespace AudioSystem;

/// <summary>One sound that is playing. Unless it loops, it goes back to the pool when its clip has ended.</summary>
public sealed class AudioPlayer(AudioSource source) : PooledBehavior
{
    public const string Template = "Audio/Player";

    /// <summary>
    /// Counts the returns to the pool, so that a holder can tell that the player is no longer its own.
    /// </summary>
    public int timesReclaimed { get; private set; }

    public AudioClip? clip { get => source.Clip; set => source.Clip = value; }

    /// <summary>The position in the clip, in seconds.</summary>
    public double time { get => source.Position; set => source.Position = value; }

    public double pitch { get => source.Pitch; set => source.Pitch = value; }

    public float volume { get => source.Volume; set => source.Volume = value; }

    public bool loop { get => source.Loop; set => source.Loop = value; }

    public bool lowPassFilterEnabled
    {
        get => source.LowPass.Enabled;
        set => source.LowPass = source.LowPass with { Enabled = value };
    }

    public float lowPassFilterCutoffFrequency
    {
        get => source.LowPass.Cutoff;
        set => source.LowPass = source.LowPass with { Cutoff = value };
    }

    public float lowPassFilterResonanceQ
    {
        get => source.LowPass.Resonance;
        set => source.LowPass = source.LowPass with { Resonance = value };
    }

    public bool highPassFilterEnabled
    {
        get => source.HighPass.Enabled;
        set => source.HighPass = source.HighPass with { Enabled = value };
    }

    public float highPassFilterCutoffFrequency
    {
        get => source.HighPass.Cutoff;
        set => source.HighPass = source.HighPass with { Cutoff = value };
    }

    public float highPassFilterResonanceQ
    {
        get => source.HighPass.Resonance;
        set => source.HighPass = source.HighPass with { Resonance = value };
    }

    public string audioGroup
    {
        get;
        set
        {
            field = value;
            UpdateGroup();
        }
    } = "";

    /// <param name="secondsAgo">How long before this frame's clock time it starts; null is as soon as can be.</param>
    public void Play(double? secondsAgo = 0)
    {
        if (secondsAgo is { } seconds)
        {
            source.Play(seconds);
        }
        else
        {
            source.PlayAtOnce();
        }
    }

    public void Stop() => source.Stop();

    public void Skip(double seconds) => time += seconds;

    public void Terminate()
    {
        Stop();
        AudioManager.instance.PlayerTerminated(this);
    }

    public void UpdateGroup() => AudioManager.instance.Route(source, audioGroup);

    protected override void Update()
    {
        if (!source.Loop && !source.IsPlaying)
        {
            Terminate();
        }
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        source.Clip = null;
        timesReclaimed++;
    }
}
