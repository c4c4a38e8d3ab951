using UserInterface_Old;

namespace Corvanta;

/// <summary>
/// Where an interface starts. From here on, each builder adds a child to the element it is called on and returns it:
/// <c>root.ScreenCanvas(layer).Card().Wide(320).Title("Key")</c>.
/// </summary>
public static class CanvasBuilders
{
    extension(GameObject root)
    {
        /// <summary>Makes the object a canvas over the whole display, scaled to keep controls comfortable.</summary>
        public Canvas ScreenCanvas(DrawLayer layer, int order = 0, CanvasSpace space = CanvasSpace.Screen)
        {
            root.Element().IgnoresLayout = true;
            var canvas = root.Add(new Canvas(space, layer) { SortingOrder = order });
            root.Add(new UIAutoScale(canvas));
            return canvas;
        }

        /// <summary>Adds a canvas in the object's x-y plane.</summary>
        /// <param name="size">In canvas units.</param>
        /// <param name="width">In the object's own units.</param>
        public Canvas WorldCanvas(DrawLayer layer, Vector2 size, float width = 1)
        {
            var plane = root.AddChild("Canvas");
            plane.Transform.LocalScale = new(width / size.X);
            plane.Element().SizeDelta = size;
            return plane.Add(new Canvas(CanvasSpace.World, layer));
        }

        /// <summary>
        /// The object's rectangle, added if need be: the start of a template that is spawned under a canvas.
        /// </summary>
        public RectTransform Element() => root.Find<RectTransform>() ?? root.Add(new RectTransform());
    }
}
