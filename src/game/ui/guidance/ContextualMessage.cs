using InBetween;

namespace UXGuidance;

/// <summary>A hint that slides in, holds, and slides on out.</summary>
public abstract class ContextualMessage(CanvasGroup contents) : Behavior
{
    private readonly Between _tween = new();

    /// <summary>Seconds that it holds.</summary>
    public float displayDuration { get; set; }

    public float showHideDuration { get; set; } = 2;

    /// <summary>0 before it has come, 0.5 while it is fully there, and 1 when it has gone.</summary>
    public float transition
    {
        get;
        set
        {
            field = value;
            contents.Alpha = 2 * MathF.Min(value, 1 - value);
            Slide(value);
        }
    }

    /// <returns>A promise that resolves when the message has gone.</returns>
    public Promise Present()
    {
        // Completing an earlier presentation leaves it at its end, so the rewind comes after.
        _tween.KillAndReset(true);
        transition = 0;
        return _tween
            .Append(MoveTo(0.5f, Ease.OutQuad))
            .AppendInterval(displayDuration)
            .Append(MoveTo(1, Ease.InQuad))
            .Promise();
    }

    /// <summary>Takes it away at once. The promise of its presentation never resolves.</summary>
    public void Dismiss()
    {
        _tween.KillAndReset(false);
        transition = 0;
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        transition = 0;
    }

    /// <summary>Moves it this fraction of the way from its resting place to its offset.</summary>
    protected abstract void Slide(float fraction);

    private Tween MoveTo(float end, Ease ease) =>
        Tween.To(() => transition, value => transition = value, end, showHideDuration).SetEase(ease);
}

public sealed class UIContextualMessage(RectTransform container, CanvasGroup contents) : ContextualMessage(contents)
{
    public Vector2 offsetPosition { get; set; }

    protected override void Slide(float fraction) =>
        container.AnchoredPosition = Maths.Lerp(Vector2.Zero, offsetPosition, fraction);
}

public sealed class WorldContextualMessage(Transform container, CanvasGroup contents) : ContextualMessage(contents)
{
    public Vector3 offsetPosition { get; set; }

    protected override void Slide(float fraction) =>
        container.LocalPosition = Maths.Lerp(Vector3.Zero, offsetPosition, fraction);
}
