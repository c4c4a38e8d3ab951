namespace AudioSystem;

/// <summary>The game's mixer: its groups, their effects and the parameters exposed on the loop bus.</summary>
public static class GameMixer
{
    public const string LoopsVolume = "LoopsVolume";
    public const string LoopsReverb = "LoopsReverb";
    public const string LoopsPitch = "LoopsPitch";

    /// <summary>
    /// Every sound plays at its record's volume divided by this, and the master group makes it up again.
    /// </summary>
    public const float Headroom = 3;

    public static void Build(Mixer mixer)
    {
        mixer.AddGroup("Master", new Gain(Headroom), new Limiter(ceilingDecibels: -1));

        // The reverb comes last, so that its tail bridges the moment when a fade-in takes the volume away.
        mixer.AddGroup(
            "Master/Loops",
            new PitchCorrection(mixer.Expose(LoopsPitch, 1)),
            new Fader(mixer.Expose(LoopsVolume, AudioManager.maxVolumeInDecibels)),
            new ReverbSend(mixer.Expose(LoopsReverb, AudioManager.minVolumeInDecibels), returnGain: 0.4f));
        mixer.AddGroup("Master/Loops/Transitions");
        mixer.AddGroup("Master/Samples");
        mixer.AddGroup("Master/Samples/Mistakes", new LowPass(new(Cutoff: 1100, Resonance: 0.9f))).Detune = 0.86;

        // Dry, and past the pitch correction's delay: for the sounds by which latency is judged.
        mixer.AddGroup("Master/Interface");
    }
}
