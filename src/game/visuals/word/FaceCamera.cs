namespace Corvanta;

/// <summary>Keeps its object facing the same way as the camera.</summary>
public sealed class FaceCamera : Behavior
{
    protected override void Update() => Transform.Rotation = Camera.Main.Transform.Rotation;
}
