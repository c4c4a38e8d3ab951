using ConductorSystem;

namespace Corvanta;

/// <summary>A mark on a beat of a lane, which travels with the notes.</summary>
public sealed class HitTrace(SpriteRenderer sprite) : PooledBehavior, IOnBeat
{
    private float _spread;

    public double beat { get; set; }

    public Color color { get => sprite.Color; set => sprite.Color = value; }

    /// <summary>Beats from the hit line.</summary>
    public float distance => (float)(beat - Conductor.instance.beat);

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig() => _spread = Config.Float("hitTrace.spread.multiplier", 1f);

    protected override void OnReclaim() => beat = 0;

    protected override void Update() => Transform.LocalPosition = Transform.LocalPosition.SetZ(_spread * distance);
}
