using InBetween;

namespace UserInterface;

/// <summary>Keeps a part of a page or screen invisible until it is told to fade in.</summary>
public sealed class FadeInTransition(CanvasGroup canvasGroup) : Behavior
{
    private readonly Between _tween = new();

    public float fadeDelay { get; init; }

    public float fadeDuration { get; init; } = 1;

    public void ResetUI()
    {
        _tween.KillAndReset(false);
        canvasGroup.Alpha = 0;
    }

    public Promise Animate()
    {
        ResetUI();
        return _tween
            .AppendInterval(fadeDelay)
            .Append(Tween.To(() => canvasGroup.Alpha, alpha => canvasGroup.Alpha = alpha, 1, fadeDuration))
            .Promise();
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        canvasGroup.Alpha = 0;
    }
}
