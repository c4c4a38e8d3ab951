using InBetween;

namespace UXGuidance;

/// <summary>
/// One beat of an <see cref="AttentionPuller"/>: it rises to its anchor, shrinking, and fades in and out.
/// </summary>
public abstract class AttentionPullerWidget : PooledBehavior
{
    public abstract Color color { get; set; }

    public float alpha { get => color.A; set => color = color.SetA(Maths.Clamp01(value)); }

    /// <summary>In seconds.</summary>
    public float duration { get; set; }

    /// <summary>How far below its anchor it is, from 0 to 1.</summary>
    public float offsetScale
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Lower(field);
        }
    }

    public float sizeScale { get => Transform.LocalScale.X; set => Transform.LocalScale = new(value, value, 1); }

    protected Between tween { get; } = new();

    public virtual void AnimateAndReclaim()
    {
        (alpha, offsetScale, sizeScale) = (0, 1, 1);
        tween.KillAndReset(true)
            .Append(Tween.To(() => offsetScale, value => offsetScale = value, 0, duration).SetEase(Ease.InCubic))
            .Join(SizeTo(0).SetEase(Ease.InQuad))
            .Join(FadeTo(1, duration / 2).SetEase(Ease.OutCubic))
            .Insert(duration / 2, FadeTo(0, duration / 2).SetEase(Ease.Linear));
        ReclaimAtEnd();
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    /// <summary>Moves it this fraction of its greatest offset below its anchor.</summary>
    protected abstract void Lower(float fraction);

    protected Tween SizeTo(float end) => Tween.To(() => sizeScale, value => sizeScale = value, end, duration);

    protected Tween FadeTo(float end, float seconds) => Tween.To(() => alpha, value => alpha = value, end, seconds);

    protected void ReclaimAtEnd() => tween.Promise().Then(() => { Pool.Reclaim(this); });
}
