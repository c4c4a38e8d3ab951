/*
 * Lets a label's text be read and written through a UI element.
 */
namespace UserInterface_Old;

public sealed class UIText(Label label) : UIElement(label.RectTransform)
{
    public string text { get => label.Text; set => label.Text = value; }
}
