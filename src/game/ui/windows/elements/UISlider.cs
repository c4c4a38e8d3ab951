/*
 * Ties a slider to an outside value through two delegates. While it is spawned, a change of the
 * slider goes to the callback and then the setter, and each Update copies the getter's result back
 * to the slider.
 */
namespace UserInterface_Old;

/// <summary>
/// A slider bound to a value that lives elsewhere: it writes the value when moved and follows it otherwise.
/// </summary>
public class UISlider(RectTransform rectTransform, Slider slider) : UIElement(rectTransform)
{
    public Action<float>? callback { get; set; }

    public Func<float>? getter { get; set; }

    public Action<float>? setter { get; set; }

    public float value { get => slider.Value; set => slider.Value = value; }

    public float minValue { get => slider.MinValue; set => slider.MinValue = value; }

    public float maxValue { get => slider.MaxValue; set => slider.MaxValue = value; }

    public void Set(Func<float>? getter, Action<float>? setter) => (this.getter, this.setter) = (getter, setter);

    protected override void OnSpawn()
    {
        base.OnSpawn();
        // Paired with the removal in OnReclaim, or a reused slider would report each change twice.
        slider.Changed += OnValueChanged;
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        slider.Changed -= OnValueChanged;
    }

    protected override void Update()
    {
        // Without a getter the slider keeps its own position. With one, a setter that stores 0.5
        // when given 0.8 sends the slider back to 0.5 at the next update.
        if (getter is not null)
        {
            value = getter();
        }
    }

    private void OnValueChanged(float newValue)
    {
        callback?.Invoke(newValue);
        setter?.Invoke(newValue);
    }
}

public sealed class UILabelSlider(RectTransform rectTransform, Slider slider, Label text) : UISlider(rectTransform, slider)
{
    public string label { get => text.Text; set => text.Text = value; }

    public void Set(string label, Func<float>? getter, Action<float>? setter)
    {
        this.label = label;
        Set(getter, setter);
    }
}
