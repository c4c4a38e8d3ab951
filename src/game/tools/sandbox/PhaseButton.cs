using UserInterface_Old;

namespace Corvanta;

/// <summary>A numbered button that fills from the left while its phase plays.</summary>
public sealed class PhaseButton(UIButton button, Transform overlayTransform, Transform solidBackgroundTransform, Label text)
    : LoopingButton(button)
{
    /// <summary>Counted from 0, and shown counted from 1.</summary>
    public int index
    {
        get;
        set => (field, text.Text) = (value, $"{value + 1}");
    }

    public override float progressAmount
    {
        set
        {
            base.progressAmount = value;
            overlayTransform.LocalScale = solidBackgroundTransform.LocalScale = new(progressAmount, 1, 1);
        }
    }
}
