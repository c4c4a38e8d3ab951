namespace UserInterface;

/// <summary>A tap on a tile expands its block, and a tap beside the blocks collapses the one in front.</summary>
public sealed class UIInput : Behavior
{
    private UIBlock? _frontAtPress;

    protected override void OnEnable()
    {
        Stage.Input.FingerDown += OnFingerDown;
        Stage.Input.FingerTap += OnFingerTap;
    }

    protected override void OnDisable()
    {
        Stage.Input.FingerDown -= OnFingerDown;
        Stage.Input.FingerTap -= OnFingerTap;
    }

    private void OnFingerDown(Touch finger) => _frontAtPress = UIManager.instance.frontBlock;

    private void OnFingerTap(Touch finger)
    {
        if (Stage.Physics.Raycast(Camera.Main.ScreenPointToRay(finger.Position), UIBlockContainer.Layer) is { } hit)
        {
            if (hit.Collider.GameObject.Find<UIBlockContainer>()?.block is { transition: <= 0, isLeaving: false } block)
            {
                block.Expand();
            }
        }
        else if (UIManager.instance.frontBlock == _frontAtPress)
        {
            // Not a block that this very click has opened.
            UIManager.instance.CollapseFrontExpandedBlock();
        }
    }
}
