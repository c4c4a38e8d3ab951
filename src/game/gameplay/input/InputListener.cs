namespace Corvanta;

/// <summary>Turns raw input into the game's events, after the beat clock has moved and before anything else does.</summary>
public abstract class InputListener : Behavior
{
    protected override UpdateOrder UpdateOrder => UpdateOrder.Input;
}
