/*
 * Adds a second text and a progress overlay to the labelled icon button. The progress is stored
 * only as the overlay's x scale, and AnimateProgress goes through the same property, so animated
 * values are clamped too.
 */
using InBetween;

namespace UserInterface_Old;

/// <summary>A labelled button with a second text, and an overlay that shows progress.</summary>
public sealed class UISelectionButton(GlassButton button, Transform overlayTransform, Label subtext)
    : UILabelIconButton(button)
{
    private readonly Between _progressChangeTween = new();
    private float _progressChangeAnimationDuration;

    public string sublabel { get => subtext.Text; set => subtext.Text = value; }

    public float progressAmount
    {
        get => overlayTransform.LocalScale.X;
        // Only X changes, while Y and Z are kept. An input of 1.2 gives a full overlay.
        set => overlayTransform.LocalScale = overlayTransform.LocalScale with { X = Maths.Clamp01(value) };
    }

    public void Set(string label, string subtext, string icon, Action? callback)
    {
        Set(label, icon, callback);
        // The parameter hides the label of the same name, so the text is written through the
        // property.
        sublabel = subtext;
    }

    public void AnimateProgress(float newProgress) => _progressChangeTween.KillAndReset(true)
        .Append(Tween.To(
            () => progressAmount, value => progressAmount = value, newProgress, _progressChangeAnimationDuration));

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _progressChangeAnimationDuration = Config.Float("ui.selectionButton.progressChangeAnimationDuration", 1f);
    }
}
