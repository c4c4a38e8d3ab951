/*
 * Registers the pooled container that carries a block, and assembles the block layer in one pass.
 * The plane is made first, because the manager takes it and the close button hangs under its
 * container.
 */
namespace UserInterface;

public static class BlockTemplates
{
    public static void Register(Templates templates) => templates.Add(UIBlockContainer.Template, root =>
        root.Add(new UIBlockContainer(root.Add(new BoxCollider(new(1, 1, 0.01f)) { Layer = UIBlockContainer.Layer }))));

    public static void AddLayer(GameObject scene)
    {
        var layer = scene.AddChild("Blocks");
        var plane = new BlockPlane(layer);
        var manager = layer.Add(new UIManager(plane));
        layer.Add(new UIInput());
        AddCloseButton(plane.container.AddChild("Close"), manager);
    }

    private static void AddCloseButton(GameObject corner, UIManager manager)
    {
        var canvas = corner.WorldCanvas(DrawLayer.Blocks, new(BlockBuilders.Side));
        canvas.SortingOrder = 1;
        // Starts invisible and out of the pointer's reach, which matches the false that
        // BlockCloseButton's _shown begins with.
        var close = canvas.IconButton("close").At(Anchor.Center, -32, -32).OnClick(manager.OnCloseButtonClicked);
        (close.group.Alpha, close.group.BlocksPointer) = (0, false);
        corner.Add(new BlockCloseButton(close.GameObject.Add(new UserInterface_Old.Elements.UIButton(close.group, close))));
    }
}
