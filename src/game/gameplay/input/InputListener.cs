namespace Corvanta;

/// <summary>Turns raw input into the game's events, right after the beat clock has moved.</summary>
public abstract class InputListener : Behavior
{
    protected override UpdateOrder UpdateOrder => UpdateOrder.Input;
}
