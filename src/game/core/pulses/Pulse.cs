using Curves;

namespace PulseSystem;

/// <summary>A shape in space that carries attributes to the elements near it.</summary>
public abstract class Pulse(int priority, Vector3 position, float radius)
{
    private readonly List<PulseAttribute> _attributes = [];

    public int priority { get; set; } = priority;

    public Vector3 position { get; set; } = position;

    public float radius { get; set; } = radius;

    public IReadOnlyList<PulseAttribute> attributes => _attributes;

    public void AddAttribute(PulseAttribute attribute) => _attributes.Add(attribute);

    public abstract float StrengthAtPosition(Vector3 position);
}

/// <summary>A shell: strongest on its sphere, and falling off alike inside and outside it.</summary>
public sealed class SphericalPulse(int priority, Vector3 position, float radius, Curve curve)
    : Pulse(priority, position, radius)
{
    public SphericalPulse(int priority, Vector3 position, float radius, float strengthScale = 1)
        : this(priority, position, radius, new BellCurve(0, strengthScale)) { }

    public Curve strengthCurve { get; set; } = curve;

    public override float StrengthAtPosition(Vector3 position) =>
        strengthCurve.At(MathF.Abs(Vector3.Distance(position, this.position) - radius));
}
