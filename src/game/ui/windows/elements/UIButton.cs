/*
 * Wraps a kit button, passing its clicks to a single replaceable callback and its looks through as
 * properties. Its UIVisibility calls Show and Hide with a tween to join, and switches the object
 * off once a hide has ended.
 */
using InBetween;

namespace UserInterface_Old;

/// <summary>A button with one callback, which grows from nothing when it is shown.</summary>
public class UIButton(GlassButton button) : UIElement(button.RectTransform), IVisibilityTogglable
{
    private const float Duration = 0.25f;

    public Action? callback { get; set; }

    /// <summary>The kit's button that it wraps.</summary>
    public GlassButton button { get; } = button;

    public UIVisibility visibility => field ??= new(this);

    /// <summary>
    /// Reads X alone, since the setter keeps X and Y equal. Z stays 1.
    /// </summary>
    public float scale { get => Transform.LocalScale.X; set => Transform.LocalScale = new(value, value, 1); }

    public bool interactable { get => button.Interactable; set => button.Interactable = value; }

    public Color backgroundColor { get => button.background.Color; set => button.background.Color = value; }

    public Color iconColor { get => button.icon.Color; set => button.icon.Color = value; }

    public float alpha { get => button.group.Alpha; set => button.group.Alpha = value; }

    public void Show(bool immediately, Between tween) => tween.Join(ScaleTo(1, immediately));

    public void Hide(bool immediately, Between tween) => tween.Join(ScaleTo(0, immediately));

    protected override void OnSpawn()
    {
        base.OnSpawn();
        // Paired with the removal in OnReclaim; without that, a button reused from the pool would
        // run its callback twice per click.
        button.Clicked += OnClicked;
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        button.Clicked -= OnClicked;
    }

    /// <summary>
    /// The callback is looked up at each click, so it can be swapped at any time; null ignores the
    /// click.
    /// </summary>
    private void OnClicked() => callback?.Invoke();

    private Tween ScaleTo(float end, bool immediately) =>
        Tween.To(() => scale, value => scale = value, end, immediately ? 0 : Duration);
}
