using ColorSystem;
using TemporalSystem;

namespace Corvanta;

/// <summary>
/// What hangs in the sky through a phase, shows how far it has come, and bursts at its end: the <see cref="Sun"/> on
/// a moon, the <see cref="GameplayMessageText"/> on a planet.
/// </summary>
/// <param name="container">The part that is shown, moved and scaled.</param>
public abstract class SkyObject(GameObject container) : PooledBehavior
{
    public bool isVisible
    {
        get => container.ActiveSelf;
        set => container.SetActive(value);
    }

    /// <summary>How strongly it pulses with the beat.</summary>
    public float thrummingScale { get; set => field = Maths.Clamp01(value); }

    public float sizeScale { get; set; } = 1;

    /// <summary>What is written is multiplied by <see cref="sizeScale"/>.</summary>
    public Vector3 size
    {
        get => container.Transform.LocalScale;
        set => container.Transform.LocalScale = value * sizeScale;
    }

    protected Vector3 position
    {
        get => container.Transform.LocalPosition;
        set => container.Transform.LocalPosition = value;
    }

    protected SkyThrum thrum { get; set; }

    public virtual void Explode() => Explosion.SetOff(GameObject, container.Transform.Position);

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void OnFirstSpawn()
    {
        base.OnFirstSpawn();
        ColorManager.instance.OnColorsChanged += UpdateColors;
        TemporalManager.instance.OnTimeChanged += OnTimeChanged;
    }

    protected override void OnReclaim()
    {
        sizeScale = 1;
        size = Vector3.One;
    }

    protected override void Update() => size = thrum.SizeNow(thrummingScale);

    protected abstract void UpdateColors();

    protected abstract void OnTimeChanged();
}
