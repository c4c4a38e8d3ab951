namespace UserInterface;

public static class BlockTemplates
{
    public static void Register(Templates templates) => templates.Add(UIBlockContainer.Template, root =>
        root.Add(new UIBlockContainer(root.Add(new BoxCollider(new(1, 1, 0.01f)) { Layer = UIBlockContainer.Layer }))));

    public static void AddLayer(GameObject scene)
    {
        var layer = scene.AddChild("Blocks");
        var plane = layer.AddChild("Plane");
        layer.Add(new UIManager(plane, plane.AddChild("Container")));
        layer.Add(new UIInput());
    }
}
