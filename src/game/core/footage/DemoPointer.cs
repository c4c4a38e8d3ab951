/*
 * Animates a pooled touch marker through its opacity and scale. Drop starts it at the configured
 * size and brings it to full opacity and size 1; Lift reverses that, and its promise lets the
 * owner wait before reclaiming. Both share one tween, so each stops the earlier animation before
 * it builds its own.
 */
using InBetween;

namespace DemoTouches;

/// <summary>The marker under one finger. It lands from a little above its size, and lifts away again.</summary>
public sealed class DemoPointer(RectTransform rectTransform, CanvasGroup picture) : PooledBehavior
{
    public const string Template = "DemoPointer";

    private readonly Between _tween = new();
    private float _animationDuration;
    private float _maxSize;

    /// <summary>On the screen, in pixels.</summary>
    public Vector2 position
    {
        get => rectTransform.AnchoredPosition;
        set => rectTransform.AnchoredPosition = value;
    }

    public float alphaScale
    {
        get => picture.Alpha;
        set => picture.Alpha = value;
    }

    public float sizeScale
    {
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = new(value, value, Transform.LocalScale.Z);
    }

    public Promise Drop()
    {
        _tween.KillAndReset(true);
        // Set after the old tween is killed, so that nothing it leaves in the scale survives.
        sizeScale = _maxSize;
        return Animate(alpha: 1, size: 1);
    }

    public Promise Lift()
    {
        _tween.KillAndReset(true);
        return Animate(alpha: 0, size: _maxSize);
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _animationDuration = Config.Float("demoPointer.animationDuration", 0.15f);
        _maxSize = Config.Float("demoPointer.maxSize", 1.25f);
    }

    /// <summary>
    /// Drop doesn't set the opacity, so the marker must go back to the pool at 0 to fade in on its
    /// next use.
    /// </summary>
    protected override void OnReclaim()
    {
        base.OnReclaim();
        (alphaScale, sizeScale) = (0, 1);
    }

    private Promise Animate(float alpha, float size) => _tween
        .Append(Tween.To(() => alphaScale, value => alphaScale = value, alpha, _animationDuration))
        .Join(Tween.To(() => sizeScale, value => sizeScale = value, size, _animationDuration))
        .Promise();
}
