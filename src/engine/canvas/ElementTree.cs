namespace Corvanta.Engine;

/// <summary>
/// The walks over a canvas's objects. An object without a rectangle of its own has its parent's.
/// </summary>
internal static class ElementTree
{
    public static void ArrangeChildren(GameObject element, Rect area)
    {
        element.Find<Layout>()?.Arrange(area);
        var children = element.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject is var child && Belongs(child))
            {
                ArrangeChildren(child, child.Find<RectTransform>()?.Arrange(area) ?? area);
            }
        }
    }

    /// <param name="behind">A pane drawn later over the canvas.</param>
    public static void Paint(
        DrawList list, GameObject element, Rect area, ClipArea clip, float alpha, bool onScreen, Pane? behind = null)
    {
        alpha *= element.Find<CanvasGroup>()?.Alpha ?? 1;
        var toWorld = element.Transform.LocalToWorld;

        // In an element that has shrunk to nothing, a pixel would be infinitely large.
        if (alpha <= 0 || toWorld.X.LengthSquared() == 0 || toWorld.Y.LengthSquared() == 0)
        {
            return;
        }

        for (var i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is Graphic { Enabled: true } graphic)
            {
                graphic.Paint(new(list, toWorld, clip, alpha, graphic.Blend, onScreen, behind), area);
            }
        }

        clip = element.Find<Clip>()?.Narrow(clip, area) ?? clip;
        var children = element.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject is var child && Belongs(child) && clip.SeenFrom(child.Transform) is { } inner)
            {
                Paint(list, child, child.Find<RectTransform>()?.Arranged ?? area, inner, alpha, onScreen, behind);
            }
        }
    }

    /// <summary>Adds each box that hides what is behind it as a pane does, with its element's transform.</summary>
    public static void FindPanes(GameObject element, Rect area, float alpha, List<(Rect Inside, Matrix4x4 ToWorld)> found)
    {
        // Nothing in a fainter group can be opaque enough.
        alpha *= element.Find<CanvasGroup>()?.Alpha ?? 1;
        if (alpha < Pane.Opacity)
        {
            return;
        }

        for (var i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is Image { Enabled: true } image && image.Hides(area, alpha) is { } inside)
            {
                found.Add((inside, element.Transform.LocalToWorld));
            }
        }

        // What a clip holds may be cut off.
        var children = element.Transform.Children;
        for (var i = 0; i < children.Count && element.Find<Clip>() is null; i++)
        {
            if (children[i].GameObject is var child && Belongs(child))
            {
                FindPanes(child, child.Find<RectTransform>()?.Arranged ?? area, alpha, found);
            }
        }
    }

    public static GameObject? Hit(Canvas canvas, GameObject element, Rect area, Vector2 pixel)
    {
        if (element.Find<CanvasGroup>() is { BlocksPointer: false } || (element.Find<Clip>() is not null && !IsUnder()))
        {
            return null;
        }

        var children = element.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].GameObject is var child && Belongs(child)
                && Hit(canvas, child, child.Find<RectTransform>()?.Arranged ?? area, pixel) is { } hit)
            {
                return hit;
            }
        }

        var stopsPointer = element.Find<Control>() is { Enabled: true }
            || element.Find<Graphic>() is { Enabled: true, BlocksPointer: true };
        return stopsPointer && IsUnder() ? element : null;

        bool IsUnder() => canvas.ToLocal(element.Transform, pixel) is { } point && area.Contains(point);
    }

    private static bool Belongs(GameObject child) => child.ActiveSelf && child.Find<Canvas>() is null;
}
