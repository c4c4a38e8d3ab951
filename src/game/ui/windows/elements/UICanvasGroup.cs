using InBetween;

namespace UserInterface_Old;

/// <summary>A group of elements that fades in when it is shown.</summary>
public sealed class UICanvasGroup(CanvasGroup canvasGroup) : UIElement(canvasGroup.RectTransform), IVisibilityTogglable
{
    /// <summary>Seconds of a fade.</summary>
    public float duration { get; init; } = 0.25f;

    public UIVisibility visibility => field ??= new(this);

    public void Show(bool immediately, Between tween) => tween.Join(FadeTo(1, immediately));

    public void Hide(bool immediately, Between tween) => tween.Join(FadeTo(0, immediately));

    private Tween FadeTo(float end, bool immediately) =>
        Tween.To(() => canvasGroup.Alpha, value => canvasGroup.Alpha = value, end, immediately ? 0 : duration);
}
