namespace Corvanta.Engine;

/// <summary>The keys as they stand in this frame. What the host reports shows from the next frame on.</summary>
public sealed class Keyboard
{
    private readonly HashSet<Key> _held = [];
    private HashSet<Key> _pressed = [];
    private HashSet<Key> _pressedNext = [];

    /// <summary>Gives what is printed on a key in the player's layout, or null when the host does not know.</summary>
    public Func<Key, string?> Layout { get; set; } = static _ => null;

    /// <summary>Whether the key went down in this frame. Key repeat is not a press.</summary>
    public bool WasPressed(Key key) => _pressed.Contains(key);

    /// <summary>What is printed on the player's own key at this place.</summary>
    public string LabelOf(Key key) =>
        Layout(key) is { Length: > 0 } label ? label : key.ToString().Replace("Digit", "", StringComparison.Ordinal);

    public void Press(Key key)
    {
        if (_held.Add(key))
        {
            _pressedNext.Add(key);
        }
    }

    public void Release(Key key) => _held.Remove(key);

    internal void ReleaseAll() => _held.Clear();

    internal void BeginFrame()
    {
        (_pressed, _pressedNext) = (_pressedNext, _pressed);
        _pressedNext.Clear();
    }
}
