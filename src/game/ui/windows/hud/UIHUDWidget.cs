/*
 * Wraps the parts of a heads-up button, handed over in one record, and makes them transparent
 * while footage is being captured.
 */
using FootageSystem;
using UXGuidance;

namespace UserInterface_Old;

public sealed record HUDWidgetParts(UIAttentionPuller attentionPuller, UIButton button, CanvasGroup canvasGroup);

/// <summary>A button that stays on the display, except in footage.</summary>
public class UIHUDWidget(HUDWidgetParts parts) : PooledBehavior
{
    public UIAttentionPuller attentionPuller => parts.attentionPuller;

    public UIButton button => parts.button;

    public Action? callback { get => button.callback; set => button.callback = value; }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        var footage = FootageManager.instance;
        // The alpha of the group is separate from the button's visibility, so the end of a capture
        // does not bring back a hidden button.
        footage.OnCaptureModeChanged += _ => parts.canvasGroup.Alpha = footage.isCapturing ? 0 : 1;
    }
}

public sealed class UIMenuIconButton(HUDWidgetParts parts) : UIHUDWidget(parts)
{
    public const string Template = "UIMenuIconButton";

    /// <summary>
    /// Null when the template holds another kind of button.
    /// </summary>
    public UIIconButton? iconButton => button as UIIconButton;
}
