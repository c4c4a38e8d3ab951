namespace Corvanta.Engine;

/// <summary>A control whose value follows the pointer along a track, from left to right.</summary>
public class Slider(RectTransform track) : Control
{
    /// <summary>Raised whenever <see cref="Value"/> changes, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    private float _value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => Allowed(_value);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    /// <summary>Where the value lies between the two ends, from 0 to 1.</summary>
    public float Fraction => Maths.InverseLerp(MinValue, MaxValue, Value);

    internal override bool KeepsDrags => true;

    /// <summary>Shows a value that was changed elsewhere, without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float value) => _value = float.IsNaN(value) ? MinValue : Allowed(value);

    internal override void Press(Vector2 pixel) => Drag(pixel);

    internal override void Drag(Vector2 pixel)
    {
        if (PointIn(track.Transform, pixel) is { } point)
        {
            Value = Maths.Lerp(MinValue, MaxValue, track.Arranged.Normalize(point).X);
        }
    }

    private float Allowed(float value) =>
        MathF.Max(MinValue, MathF.Min(WholeNumbers ? MathF.Round(value) : value, MaxValue));
}
