namespace InputSystem;

/// <summary>Something the player asked for, whatever device it came from.</summary>
public abstract class InputEvent;

/// <summary>The player wants to go back.</summary>
public sealed class BackButtonInputEvent : InputEvent;
