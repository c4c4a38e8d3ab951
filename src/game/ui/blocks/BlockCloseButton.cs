using UserInterface_Old.Elements;

namespace UserInterface;

/// <summary>Keeps the layer's one close button in the corner of the front block, while that block can be collapsed.</summary>
public sealed class BlockCloseButton(UIButton button) : Behavior
{
    private bool _shown;

    protected override UpdateOrder UpdateOrder => UpdateOrder.Last;

    protected override void LateUpdate()
    {
        var front = UIManager.instance.frontBlock is { collapsible: true, isLeaving: false } block ? block : null;
        if (_shown != front is not null)
        {
            _shown = !_shown;
            _ = _shown ? button.ShowFade() : button.HideFade();
        }

        if (front is not null)
        {
            Transform.Position = front.Transform.TransformPoint(new(front.extent / 2, 0));
            Transform.LocalScale = front.Transform.WorldScale;
        }
    }
}
