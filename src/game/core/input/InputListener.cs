namespace InputSystem;

/// <summary>The base of the components that turn a device's input into events.</summary>
public abstract class InputListener : Behavior;
