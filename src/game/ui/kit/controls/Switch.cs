namespace Corvanta;

/// <summary>The kit's switch: a knob that slides along a pill, which lights up while it is on.</summary>
public sealed class Switch(Label label, Image track, Image knob, CanvasGroup group) : Toggle
{
    private const float Travel = 10;

    public Label label { get; } = label;

    /// <summary>When set, what the label says while the switch is on.</summary>
    public string? onLabel { get; set; }

    public string? offLabel { get; set; }

    public Color onColor { get; set; } = Theme.Accent;

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if ((IsOn ? onLabel : offLabel) is { } text)
        {
            label.Text = text;
        }

        track.Color = Color.Lerp(Theme.Frost, onColor, OnAmount);
        track.BorderColor = Theme.Ink.Faded(0.3f * (1 - OnAmount));
        track.ShadowColor = onColor.SetA(Theme.Halo(this).A * 0.6f);
        knob.Color = Color.Lerp(Theme.SoftInk, Theme.DarkInk, OnAmount);
        knob.RectTransform.AnchoredPosition = new(Maths.Lerp(-Travel, Travel, OnAmount), 0);
        group.Alpha = Theme.Opacity(this);
    }
}
