namespace InputSystem;

/// <summary>The bus of input events. Every handler sees every event and decides for itself whether to act.</summary>
public sealed class InputEventStream : Singleton<InputEventStream>
{
    public delegate void Raised(InputEvent inputEvent, object sender);

    public event Raised? OnRaised;

    public void Raise(InputEvent inputEvent, object sender) => OnRaised?.Invoke(inputEvent, sender);
}
