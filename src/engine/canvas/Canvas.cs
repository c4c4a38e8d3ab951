namespace Corvanta.Engine;

public enum CanvasSpace
{
    /// <summary>Covers the display. The world positions of its elements are pixels.</summary>
    Screen,

    /// <summary>
    /// Covers the display from just in front of the camera, so that camera rays meet its elements where they are seen.
    /// </summary>
    Camera,

    /// <summary>Lies in its object's x-y plane, at the size of its <see cref="RectTransform"/>.</summary>
    World,
}

/// <summary>
/// The root of a tree of 2-D elements, drawn parent first and in child order. Its object needs a
/// <see cref="RectTransform"/>. A canvas inside another is a root of its own, but shares the groups above it.
/// </summary>
public sealed class Canvas : Renderer
{
    private const float CameraDistance = 10;

    public Canvas(CanvasSpace space, DrawLayer layer) => (Space, Layer) = (space, layer);

    public CanvasSpace Space { get; }

    /// <summary>Pixels a canvas unit, for a canvas that covers the display.</summary>
    public float ScaleFactor { get; set; } = 1;

    /// <summary>In canvas units.</summary>
    public Vector2 Size => Space == CanvasSpace.World ? Root.Rect.Size : Stage.Display.Size / ScaleFactor;

    protected internal override bool IsScreenSpace => Space == CanvasSpace.Screen;

    private RectTransform Root => field ??= GameObject.Get<RectTransform>();

    private ClipArea Bounds => Space == CanvasSpace.World ? ClipArea.Everywhere : new(Root.Arranged);

    /// <summary>The pixel at which a point of one of its elements is seen.</summary>
    public Vector2 ToScreen(Vector3 world) =>
        (IsScreenSpace ? world : Camera.Main.WorldToScreenPoint(world)).AsVector2();

    /// <summary>
    /// The point of an element's plane that is seen at a pixel, or null when the plane is not in sight there.
    /// </summary>
    public Vector2? ToLocal(Transform element, Vector2 pixel)
    {
        if (!Matrix4x4.Invert(element.LocalToWorld, out var toLocal))
        {
            return null;
        }

        if (IsScreenSpace)
        {
            return Vector2.Transform(pixel, toLocal);
        }

        if (Stage.Graphics.Camera?.ScreenPointToRay(pixel) is not { } ray)
        {
            return null;
        }

        var origin = Vector3.TransformNormal(ray.Origin - element.Position, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var distance = -origin.Z / direction.Z;
        return distance > 0 && float.IsFinite(distance) ? (origin + direction * distance).AsVector2() : null;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Stage.Canvases.Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stage.Canvases.Remove(this);
    }

    protected internal override void Draw(DrawList list) =>
        ElementTree.Paint(
            list, GameObject, Root.Arranged, Bounds, CanvasGroup.AlphaOf(GameObject.Parent), IsScreenSpace,
            list.Pane is { } pane && pane.Layer > Layer ? pane : null);

    /// <summary>Adds the boxes that hide what is behind them as a pane does, with their elements' transforms.</summary>
    internal void FindPanes(List<(Rect Inside, Matrix4x4 ToWorld)> found) =>
        ElementTree.FindPanes(GameObject, Root.Arranged, CanvasGroup.AlphaOf(GameObject.Parent), found);

    /// <summary>The topmost element at a pixel that takes the pointer or stops it.</summary>
    internal GameObject? ElementAt(Vector2 pixel) =>
        CanvasGroup.LetsPointerIn(GameObject.Parent) ? ElementTree.Hit(this, GameObject, Root.Arranged, pixel) : null;

    internal void Arrange()
    {
        var parentScale = Transform.Parent?.WorldScale ?? Vector3.One;
        if (IsScreenSpace)
        {
            Transform.Position = new(Stage.Display.Size / 2, 0);
            Transform.LocalScale = new Vector3(ScaleFactor) / parentScale;
        }
        else if (Space == CanvasSpace.Camera && Stage.Graphics.Camera is { } camera)
        {
            Transform.Position = camera.ScreenToWorldPoint(Stage.Display.Size / 2, CameraDistance);
            Transform.Rotation = camera.Transform.Rotation;
            Transform.LocalScale = new Vector3(ScaleFactor * camera.View.UnitsPerPixel(Transform.Position)) / parentScale;
        }

        Root.Arranged = Root.Rect;
        ElementTree.ArrangeChildren(GameObject, Root.Arranged);
    }
}
