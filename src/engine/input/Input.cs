namespace Corvanta.Engine;

/// <summary>The keys, the mouse and the fingers as they stand in this frame. The mouse is finger 0.</summary>
public sealed class Input(Display display, Log log)
{
    /// <summary>How far, in inches, a finger may stray and still tap.</summary>
    private const float TapReach = 0.125f;

    public event Action<Touch>? FingerDown;

    /// <summary>Raised for a touch that ended or was cancelled.</summary>
    public event Action<Touch>? FingerUp;

    /// <summary>Raised after <see cref="FingerUp"/> for a touch that ended about where it began.</summary>
    public event Action<Touch>? FingerTap;

    public Keyboard Keys { get; } = new();

    public Pointers Pointers { get; } = new();

    /// <summary>Answers whether a screen point is covered by the 2-D interface. The canvas supplies it.</summary>
    public Func<Vector2, bool> InterfaceTest { get; set; } = static _ => false;

    /// <summary>The fingers on the screen, oldest first, including those that left it in this frame.</summary>
    public ReadOnlySpan<Touch> Touches => Pointers.Touches;

    /// <summary>Where the mouse is, or null while it is outside the window.</summary>
    public Vector2? MousePosition => Pointers.Hover;

    /// <summary>Notches that the wheel turned in this frame. Positive is away from the player.</summary>
    public float Wheel => Pointers.Wheel;

    internal float Dpi => display.Dpi;

    /// <inheritdoc cref="Keyboard.WasPressed"/>
    public bool WasPressed(Key key) => Keys.WasPressed(key);

    public bool IsOverInterface(Vector2 point) => InterfaceTest(point);

    /// <summary>Lets go of everything, for when the window will not hear of the releases.</summary>
    public void ReleaseAll()
    {
        Keys.ReleaseAll();
        Pointers.CancelAll();
    }

    internal void BeginFrame()
    {
        Keys.BeginFrame();
        Pointers.BeginFrame();
        foreach (var touch in Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                touch.StartedOverInterface = IsOverInterface(touch.Position);
                Raise(FingerDown, touch);
            }
            else if (touch.IsUp)
            {
                Raise(FingerUp, touch);
                if (touch.Phase == TouchPhase.Ended && touch.Reach <= TapReach * Dpi)
                {
                    Raise(FingerTap, touch);
                }
            }
        }
    }

    private void Raise(Action<Touch>? handlers, Touch touch)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(touch);
            }
            catch (Exception exception)
            {
                log.Exception(exception, handler.Target);
            }
        }
    }
}
