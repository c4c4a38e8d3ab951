/*
 * Gives a pooled block a moving parent. UIManager spawns a container, ties a block to it with
 * Initialize, and sends it from slot to slot with AnimateTo. The container moves, turns and scales
 * itself but passes transition on to the block, so the block's own scale stays free for its show
 * and hide animation.
 */
using InBetween;

namespace UserInterface;

/// <summary>Carries one block to its slot, and catches the taps that land on it.</summary>
public sealed class UIBlockContainer(BoxCollider collider) : PooledBehavior
{
    public const string Template = "UI/BlockContainer";

    /// <summary>The physics layer "UI".</summary>
    public const int Layer = 5;

    private readonly Between _tween = new(independentUpdate: true);
    private UIBlock? _block;
    private float _animationDuration;

    public UIBlock block => _block ?? throw new InvalidOperationException("The container carries no block.");

    public Vector3 position
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    public Quaternion rotation
    {
        get => Transform.LocalRotation;
        set => Transform.LocalRotation = value;
    }

    public float scale
    {
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = new(value);
    }

    public float transition
    {
        get => block.transition;
        set => block.transition = value;
    }

    /// <summary>
    /// Must come before AnimateTo or the first LateUpdate, since both reach for the block and the
    /// getter throws without one.
    /// </summary>
    public void Initialize(UIBlock block)
    {
        _block = block;
        block.Transform.SetParent(Transform);
    }

    /// <param name="rotation">Euler angles, in degrees.</param>
    public Promise AnimateTo(Vector3 position, Vector3 rotation, float scale, float transition) => _tween.KillAndReset(false)
        .Append(Tween.To(() => this.position, value => this.position = value, position, _animationDuration))
        .Join(Tween.To(() => this.rotation, turn => this.rotation = turn, Rotations.FromEuler(rotation), _animationDuration))
        .Join(Tween.To(() => this.scale, value => this.scale = value, scale, _animationDuration))
        .Join(Tween.To(() => this.transition, value => this.transition = value, transition, _animationDuration))
        .SetEase(Ease.OutCubic)
        .Promise();

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _animationDuration = Config.Float("ui.block.container.animationDuration", 0.66f);
    }

    /// <summary>
    /// The extent is in slot units and the container's scale applies on top: a tile gets 1 by 1,
    /// and an open card of 432 by 510 gets 1 by about 1.18. The depth is kept.
    /// </summary>
    protected override void LateUpdate() => collider.Size = collider.Size with { X = block.extent.X, Y = block.extent.Y };

    protected override void OnReclaim()
    {
        base.OnReclaim();
        // Stops the tween before the block is dropped, or its next step would set transition on no
        // block and throw.
        _tween.KillAndReset(false);
        _block = null;
    }
}
