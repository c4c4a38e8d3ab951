namespace UserInterface_Old.Elements;

/// <summary>The same fading element, for parts that belong to an interface layer and not to one block.</summary>
public class UIElement(CanvasGroup canvasGroup) : UserInterface.Elements.UIElement(canvasGroup);

public sealed class UIButton(CanvasGroup canvasGroup, Button button) : UIElement(canvasGroup)
{
    public Button button { get; } = button;
}
