namespace Corvanta;

/// <summary>Turns its object steadily about its own up axis.</summary>
public sealed class RotatePlanet : Behavior
{
    /// <summary>In degrees a second.</summary>
    public float speed { get; set; } = 1;

    protected override void Update() => Transform.Rotate(new(0, speed * Time.Delta, 0));
}
