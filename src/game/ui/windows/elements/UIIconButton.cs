/*
 * Forwards a button's picture, caption and callback to the parts of its GlassButton. The icon swap
 * runs in two halves on one tween: the scale goes to 0, the name changes while nothing is visible,
 * and the scale returns to 1. Its duration is read from the config on first spawn and is 0 before
 * that.
 */
using InBetween;

namespace UserInterface_Old;

/// <summary>A button whose icon can be changed by name.</summary>
public class UIIconButton(GlassButton button) : UIButton(button)
{
    private readonly Between _iconChangeTween = new();
    private float _iconChangeAnimationDuration;

    /// <summary>An unknown name is logged, and leaves the picture as it was.</summary>
    public string icon
    {
        // The initial name goes straight into the backing field, so construction triggers no
        // lookup.
        get;
        set
        {
            // Stored before the lookup, so after a failure the getter returns the new name
            // although the old picture remains.
            field = value;
            if (button.icon.TryShow(value))
            {
                button.icon.GameObject.SetActive(true);
            }
            else
            {
                LogE.ErrorFormat(this, "Couldn't set icon for {0} with icon name {1}", GameObject.Name, value);
            }
        }
    } = button.icon.Name ?? "";

    public float iconScale
    {
        get => button.icon.Transform.LocalScale.X;
        set => button.icon.Transform.LocalScale = new(new Vector2(Maths.Clamp01(value)), 1);
    }

    public float iconSize { get => button.icon.RectTransform.SizeDelta.X; set => button.icon.Sized(value); }

    /// <summary>Shrinks the icon away and grows another in its place.</summary>
    public void AnimateChangingIcon(string newIcon) => ScaleIconTo(0).Promise().Then(() =>
    {
        (icon, iconScale) = (newIcon, 0);
        ScaleIconTo(1);
    });

    protected override void OnFirstSpawn()
    {
        base.OnFirstSpawn();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _iconChangeAnimationDuration = Config.Float("ui.iconButton.iconChangeAnimationDuration", 1f);
    }

    /// <summary>
    /// Each half gets half of the configured time: with 1 second, 0.5 to shrink and 0.5 to grow.
    /// The tween starts from the present scale.
    /// </summary>
    private Between ScaleIconTo(float end) => _iconChangeTween.KillAndReset(true)
        .Append(Tween.To(() => iconScale, value => iconScale = value, end, _iconChangeAnimationDuration / 2));
}

/// <summary>A button with an icon and a label.</summary>
public class UILabelIconButton(GlassButton button) : UIIconButton(button)
{
    public string label { get => button.label.Text; set => button.label.Text = value; }

    public Color labelColor { get => button.label.Color; set => button.label.Color = value; }

    public void Set(string label, string icon, Action? callback) =>
        (this.icon, this.label, this.callback) = (icon, label, callback);
}
