using UXGuidance;

namespace Corvanta;

public static class PathNodeTemplates
{
    private const float PlanetDiameter = 2.1f;
    private const float MoonDiameter = 0.7f;

    public static void Register(Templates templates)
    {
        templates.Add(
            PathPlanetNode.Template, root => root.Add(new PathPlanetNode(Body(root, PlanetDiameter), Pulse(root, 5.2f))));
        templates.Add(PathMoonNode.Template, root => root.Add(new PathMoonNode(Body(root, MoonDiameter), Pulse(root, 2.4f))));
        templates.Add(
            PathPlanetNodeBody.Template, root => root.Add(new PathPlanetNodeBody(PlanetModel.Build(root, turnSpeed: 6))));
        templates.Add(PathPlanetNodeOverlay.Template, BuildOverlay);
    }

    private static GameObject Body(GameObject node, float diameter)
    {
        var container = node.AddChild("Body");
        container.Transform.LocalScale = new(diameter);
        return container;
    }

    private static PulseWorldAttentionPuller Pulse(GameObject node, float reach)
    {
        var pulse = node.AddChild("Pulse", new(0, 0, 0.01f));
        pulse.Transform.LocalScale = new(reach);
        return pulse.Add(new PulseWorldAttentionPuller(startAlpha: 0.9f) { color = Theme.Accent, duration = 3, rate = 0.6f });
    }

    private static void BuildOverlay(GameObject root)
    {
        var overlay = root.Element().At(Anchor.BottomLeft).Pivoted(Anchor.Center);
        var locked = overlay.Box("Locked").Stretch();
        locked.Icon("lock", 18).GlowColor = Theme.Shadow;

        // The collider is part of the open display, so a locked node takes no tap.
        var unlocked = overlay.Box("Unlocked").Stretch();
        var meter = unlocked.RingMeter(Theme.Accent).Stretch();
        var collider = unlocked.GameObject.AddChild("Collider").Add(new BoxCollider(Vector3.One));

        var parts = new PathOverlayParts(locked.Group(), unlocked.Group(), meter, AddCaption(overlay));
        var owner = root.Add(new PathPlanetNodeOverlay(overlay, overlay.Group(), collider, parts));
        unlocked.GameObject.Add(new PathNodeHalo(owner, unlocked.Arc(1.5f, Theme.Ink.SetA(0)).Stretch()));
    }

    private static PathNodeCaption AddCaption(RectTransform overlay)
    {
        var small = Theme.Note with { Size = 12, LineHeight = 1.2f, Wraps = false };
        var column = overlay.Column(spacing: 1);
        var number = column.Text(null, small with { Weight = FontWeight.Medium, Tracking = 0.1f }, Theme.Accent);
        var name = column.Text(null, Theme.Note);
        name.GlowColor = Theme.Shadow;
        var stars = column.Row(spacing: 3);
        stars.Icon("star", 12, Theme.SoftInk);
        return new(
            column, number, name, stars.Text(null, small), column.Text("Path_PlayPrevious", small with { Tracking = 0 }));
    }
}
