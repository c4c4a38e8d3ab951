/*
 * Holds the opacity and two colours of a gradient, and calls Redraw, empty here, after each write.
 * On waking, the initial values pass through the setters, so Redraw runs three times, the first
 * two with some colours not yet set.
 */
namespace RendererSystem;

/// <summary>The two colours and the opacity of a gradient. Subclasses draw it.</summary>
public class GradientRenderer : Behavior
{
    public float initialAlphaScale { get; init; } = 1;

    public Color initialColor1 { get; init; } = Color.Blue;

    public Color initialColor2 { get; init; } = Color.Red;

    public float alphaScale { get; set => Change(out field, Maths.Clamp01(value)); } = 1;

    public Color color1 { get; set => Change(out field, value); }

    public Color color2 { get; set => Change(out field, value); }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        (alphaScale, color1, color2) = (initialAlphaScale, initialColor1, initialColor2);
    }

    /// <summary>Runs after every write.</summary>
    protected virtual void Redraw() { }

    protected void Change<T>(out T stored, T value)
    {
        // Stored before the call, because Redraw reads the properties back.
        stored = value;
        Redraw();
    }
}
