namespace PulseSystem;

/// <summary>Applies the scene's pulses to its elements every frame.</summary>
public sealed class PulseManager : Singleton<PulseManager>
{
    public PulseManifest manifest { get; } = new();

    protected override void Update() => manifest.ApplyPulses();
}
