using UserInterface;

namespace Corvanta;

/// <summary>The block that holds the calibration screen, and opens and closes it as it expands and goes.</summary>
/// <param name="hintText">Says how to put the block aside.</param>
public sealed class CalibrationUIBlock(BlockLooks looks, Transform container, CalibrationUI calibrationUI, GameObject hintText)
    : BasicUIBlock(looks)
{
    public const string Template = "Settings/Calibration/UI/Calibration";

    public override bool collapsible
    {
        set
        {
            base.collapsible = value;
            hintText.SetActive(value);
        }
    }

    public override float transition
    {
        set
        {
            base.transition = value;
            container.LocalScale = new(value);
        }
    }

    protected override void OnWillExpand() => calibrationUI.OnOwnerWillExpand();

    protected override void OnWillCollapse() => calibrationUI.OnOwnerWillCollapse();

    protected override void OnWillRemove() => calibrationUI.OnOwnerWillRemove();
}
