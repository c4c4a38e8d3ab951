namespace Corvanta.Engine;

/// <summary>Drags and pinches on the scene. Fingers that began over the 2-D interface take no part.</summary>
public static class Gestures
{
    /// <summary>Scaled movement is in pixels of a screen this dense, so that it feels alike on every screen.</summary>
    private const float ReferenceDpi = 200;

    /// <summary>The finger on the scene, when there is exactly one.</summary>
    public static Touch? SoleFinger(this Input input) => SceneFingers(input) is (var only, null) ? only : null;

    /// <summary>This frame's scaled movement of the <see cref="SoleFinger"/>; zero when there is none.</summary>
    public static Vector2 ScaledDrag(this Input input) =>
        (input.SoleFinger()?.Delta ?? Vector2.Zero) * (ReferenceDpi / input.Dpi);

    /// <summary>The wheel's notches in this frame, unless the mouse is over the interface.</summary>
    public static float SceneWheel(this Input input) =>
        input.Wheel != 0 && input.MousePosition is { } mouse && input.IsOverInterface(mouse) ? 0 : input.Wheel;

    /// <summary>
    /// The fingers' earlier distance over their present one: above 1 as they close, 1 when nothing changed. Each
    /// notch of the wheel changes it by about <paramref name="wheelSensitivity"/>.
    /// </summary>
    public static float PinchRatio(this Input input, float wheelSensitivity = 0)
    {
        var ratio = MathF.Exp(input.SceneWheel() * wheelSensitivity);
        if (SceneFingers(input) is ({ } first, { } second))
        {
            var before = Vector2.Distance(first.PreviousPosition, second.PreviousPosition);
            var now = Vector2.Distance(first.Position, second.Position);
            ratio *= before > 0 && now > 0 ? before / now : 1;
        }

        return ratio;
    }

    /// <summary>
    /// The share of a pending movement to apply in a frame, so that it glides alike at any frame rate.
    /// </summary>
    public static float DampenFactor(float dampening, float seconds) => 1 - MathF.Exp(-MathF.Max(dampening, 0) * seconds);

    private static (Touch? First, Touch? Second) SceneFingers(Input input)
    {
        Touch? first = null;
        foreach (var touch in input.Touches)
        {
            if (touch.StartedOverInterface)
            {
                continue;
            }

            if (first is not null)
            {
                return (first, touch);
            }

            first = touch;
        }

        return (first, null);
    }
}
