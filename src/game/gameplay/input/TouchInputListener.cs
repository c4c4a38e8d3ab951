namespace Corvanta;

/// <summary>Plays a lane for every finger that comes down on it. The mouse counts as a finger.</summary>
public sealed class TouchInputListener : ScreenPointerInputListener
{
    private bool _disableTouch;

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig() => _disableTouch = Config.Bool("touchInput.disableTouch", false);

    protected override void Update()
    {
        if (_disableTouch)
        {
            return;
        }

        foreach (var touch in Stage.Input.Touches)
        {
            if (touch is { Phase: TouchPhase.Began, StartedOverInterface: false })
            {
                RaycastToLead(touch.Position);
            }
        }
    }
}
