namespace Corvanta;

/// <summary>The kit's slider: a thin track, lit as far as its knob.</summary>
public sealed class GlassSlider(RectTransform track, Image fill, Image knob, CanvasGroup group) : Slider(track)
{
    protected override void LateUpdate()
    {
        base.LateUpdate();
        fill.FillAmount = Fraction;
        knob.RectTransform.AnchorMin = knob.RectTransform.AnchorMax = new(Fraction, 0.5f);
        knob.Transform.LocalScale = new(1 + 0.15f * PressAmount);
        knob.ShadowColor = Theme.Halo(this);
        group.Alpha = Theme.Opacity(this);
    }
}
