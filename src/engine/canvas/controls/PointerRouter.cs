/*
 * Turns a frame's input into hover flags, wheel movement and calls to Press, Drag and Click. Route
 * refreshes the hover first, then carries the held control along through Follow, and only then
 * looks for a new touch to hold. Hold alone changes which control is held, so a release or a
 * handover also clears the old pressed state.
 */
namespace Corvanta.Engine;

/// <summary>Hands the mouse and the fingers to the controls under them. One finger at a time holds a control.</summary>
internal sealed class PointerRouter(Input input, Canvases canvases)
{
    /// <summary>How far, in inches, a finger moves on a control before the list around it takes over.</summary>
    private const float ScrollThreshold = 0.08f;

    private Control? _hovered;
    private (Touch Touch, Control Control)? _held;

    public void Route()
    {
        var underMouse = input.MousePosition is { } mouse ? canvases.ElementAt(mouse) : null;
        _hovered?.IsHovered = false;
        // A held control keeps the hover even when the mouse is over another; with no element
        // under the mouse, nothing counts as hovered.
        _hovered = _held?.Control ?? underMouse?.FindInParents<Control>();
        _hovered?.IsHovered = underMouse is not null;
        if (input.Wheel != 0)
        {
            ScrollViewAround(underMouse)?.Wheel(input.Wheel);
        }

        // Comes before the new touches, so that a finger lifted this frame makes room for one that
        // begins in it.
        if (_held is var (touch, control))
        {
            Follow(touch, control);
        }

        foreach (var began in input.Touches)
        {
            if (_held is null && began.Phase == TouchPhase.Began && ControlAt(began.Position) is { } pressed)
            {
                // A control that cannot be used still lets the list around it be dragged; outside
                // such a list nothing is held.
                Hold(began, pressed.IsUsable ? pressed : ScrollViewAround(pressed.GameObject));
            }
        }
    }

    private static ScrollView? ScrollViewAround(GameObject? element) =>
        element?.FindInParents<ScrollView>() is { IsUsable: true, Overflow: > 0 } view ? view : null;

    private void Follow(Touch touch, Control control)
    {
        if (touch.IsUp || !control.IsUsable)
        {
            // Lets go before Drag and Click run, so their handlers find the control no longer
            // pressed. A touch that did not end normally stops here, without a click.
            Hold(touch, null);
            if (touch.Phase == TouchPhase.Ended && control.IsUsable)
            {
                control.Drag(touch.Position);
                if (ControlAt(touch.Position) == control)
                {
                    control.Click();
                }
            }
        }
        else if (!control.KeepsDrags && MathF.Abs(touch.Position.Y - touch.StartPosition.Y) > ScrollThreshold * input.Dpi
            && ScrollViewAround(control.GameObject) is { } view)
        {
            // The first control loses its press and gets no click. The view is pressed at the
            // current position, so its content does not jump by the distance already moved: at 200
            // dots per inch, over 16 pixels.
            Hold(touch, view);
        }
        else
        {
            // Sliding off only drops the pressed look; the control stays held, and sliding back
            // restores it.
            control.IsPressed = control.KeepsDrags || ControlAt(touch.Position) == control;
            control.Drag(touch.Position);
        }
    }

    private void Hold(Touch touch, Control? control)
    {
        _held?.Control.IsPressed = false;
        _held = control is null ? null : (touch, control);
        control?.IsPressed = true;
        control?.Press(touch.Position);
    }

    private Control? ControlAt(Vector2 pixel) => canvases.ElementAt(pixel)?.FindInParents<Control>();
}
