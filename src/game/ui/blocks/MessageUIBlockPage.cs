using InBetween;

namespace UserInterface;

/// <summary>One page of a message. It fades in as a whole, and then starts the fades of its parts.</summary>
public sealed class MessageUIBlockPage(CanvasGroup canvasGroup, params FadeInTransition[] transitions) : Behavior
{
    private readonly Between _tween = new();
    private float _fadeAnimationDuration;

    public Promise Show()
    {
        _tween.KillAndReset(true);
        canvasGroup.Alpha = 0;
        GameObject.SetActive(true);
        Array.ForEach(transitions, transition => transition.ResetUI());
        return FadeTo(1).Then(AnimateTransitions);
    }

    public Promise Hide()
    {
        _tween.KillAndReset(true);
        return FadeTo(0).Then(() => GameObject.SetActive(false));
    }

    public void AnimateTransitions() => Array.ForEach(transitions, transition => transition.Animate());

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _fadeAnimationDuration = Config.Float("ui.messageBlock.page.fadeAnimationDuration", 0.5f);
    }

    private Promise FadeTo(float alpha)
    {
        // A page that is fading away must not answer the second half of a double click.
        canvasGroup.BlocksPointer = alpha > 0;
        return _tween
            .Append(Tween.To(() => canvasGroup.Alpha, value => canvasGroup.Alpha = value, alpha, _fadeAnimationDuration))
            .Promise();
    }
}
