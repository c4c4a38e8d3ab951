/*
 * Raises its event when PointerRouter completes a press on it, with the pointer states left to
 * Control.
 */
namespace Corvanta.Engine;

public class Button : Control
{
    public event Action? Clicked;

    internal override void Click() => Clicked?.Invoke();
}
