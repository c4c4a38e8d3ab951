/*
 * Couples a button's interactable state to the opacity of its contents, while the fades inherited
 * from UIElement act on the separate outer group.
 */
namespace UserInterface.Elements;

/// <summary>A button whose contents dim while it cannot be used.</summary>
public sealed class UIButton(CanvasGroup canvasGroup, Button button, CanvasGroup contents) : UIElement(canvasGroup)
{
    private float _uninteractableContentsOpacity;

    public bool interactable
    {
        get => button.Interactable;
        set
        {
            // Waking loads the configured opacity; before that the field is 0.
            EnsureAwoken();
            button.Interactable = value;
            contents.Alpha = value ? 1 : _uninteractableContentsOpacity;
        }
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _uninteractableContentsOpacity = Config.Float("ui.elements.button.uninteractableOpacity", 0.33f);
    }
}
