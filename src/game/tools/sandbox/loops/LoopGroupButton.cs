using InBetween;
using UserInterface_Old;

namespace Corvanta;

/// <summary>Opens the list of loops that could be added to a group.</summary>
public sealed class LoopGroupButton(UIButton button) : Behavior
{
    private const float BounceFrom = 0.75f;
    private const float BounceSeconds = 1.5f;

    // Unscaled, so that it is not left small while the level is paused.
    private readonly Between _sizeScaleTween = new(independentUpdate: true);

    public bool bounceAfterEnabled { get; init; }

    public float sizeScale { get => Transform.LocalScale.X; set => Transform.LocalScale = new(value, value, 1); }

    public static void OnButtonClicked() => SandboxManager.instance.ShowAddLoops();

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        button.callback = OnButtonClicked;
    }

    protected override void OnEnable()
    {
        if (bounceAfterEnabled)
        {
            _sizeScaleTween.KillAndReset(false);
            sizeScale = BounceFrom;
            _sizeScaleTween.Append(
                Tween.To(() => sizeScale, value => sizeScale = value, 1, BounceSeconds).SetEase(Ease.OutElastic));
        }
    }
}
