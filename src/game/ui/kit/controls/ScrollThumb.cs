namespace Corvanta;

/// <summary>A thin bar that shows how much of a list is in sight, and only when some of it is not.</summary>
public sealed class ScrollThumb(ScrollView view, RectTransform thumb) : Behavior
{
    protected override void LateUpdate()
    {
        thumb.GameObject.SetActive(view.Overflow > 1);
        if (thumb.GameObject.ActiveSelf)
        {
            var height = view.RectTransform.Rect.Height;
            var seen = height / (height + view.Overflow);
            thumb.SizeDelta = thumb.SizeDelta with { Y = height * seen };
            thumb.AnchoredPosition = thumb.AnchoredPosition with { Y = -view.Offset * seen };
        }
    }
}
