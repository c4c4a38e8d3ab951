namespace Corvanta;

/// <summary>The kit's checkbox: a box that fills and shows a tick while it is on.</summary>
public sealed class Checkbox(Label label, Image box, Icon tick, CanvasGroup group) : Toggle
{
    public Label label { get; } = label;

    protected override void LateUpdate()
    {
        base.LateUpdate();
        box.Color = Color.Lerp(Theme.Frost, Theme.Accent, OnAmount);
        box.BorderColor = Theme.Ink.Faded(0.4f * (1 - OnAmount));
        box.ShadowColor = Theme.Halo(this).Faded(0.6f);
        tick.Transform.LocalScale = new(OnAmount);
        group.Alpha = Theme.Opacity(this);
    }
}
