using ConductorSystem;

namespace ThrumSystem;

/// <summary>The pulse that everything beat-driven shares: 1 on each beat, falling off until the next.</summary>
public sealed class ThrumManager : Singleton<ThrumManager>
{
    private float _dropoffRate;
    private float _dropoffSteepness;

    /// <summary>The pulse of the beat clock, delayed by some beats.</summary>
    public float Intensity(double beatOffset = 0) => Intensity(Conductor.instance.beat, beatOffset);

    public float Intensity(double beat, double beatOffset) =>
        MathF.Pow(_dropoffSteepness, -_dropoffRate * (float)MathE.AbsMod((float)(beat - beatOffset), 1));

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();

        // Beyond these bounds the pulse would grow without end instead of falling off.
        _dropoffRate = MathF.Max(0, Config.Float("thrum.dropoffRate", 45f));
        _dropoffSteepness = MathF.Max(1, Config.Float("thrum.dropoffSteepness", 1.04f));
    }
}
