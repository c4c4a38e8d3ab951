namespace Corvanta.Engine;

/// <summary>
/// The inside of a box that hides almost all of what is drawn behind it, as a card of dark glass does: four corners
/// round its edge in world space, and the layer that draws it.
/// </summary>
public readonly record struct Pane(Vector3 A, Vector3 B, Vector3 C, Vector3 D, DrawLayer Layer)
{
    /// <summary>What is behind a box at least this opaque shows so faintly that it may be drawn with less detail.</summary>
    public const float Opacity = 0.94f;

    /// <summary>The normal of the plane through the camera and one edge, towards the pane's middle.</summary>
    public Vector3 Inward(Vector3 camera, Vector3 from, Vector3 to)
    {
        var normal = Vector3.Cross(from - camera, to - camera);
        return Vector3.Dot((A + B + C + D) / 4 - camera, normal) < 0 ? -normal : normal;
    }
}
