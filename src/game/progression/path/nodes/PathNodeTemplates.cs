using UXGuidance;

namespace Corvanta;

public static class PathNodeTemplates
{
    private const float PlanetDiameter = 2.3f;
    private const float MoonDiameter = 0.62f;

    public static void Register(Templates templates)
    {
        templates.Add(PathPlanetNode.Template, root => root.Add(new PathPlanetNode(Body(root, PlanetDiameter), Pulse(root, 5.6f))));
        templates.Add(PathMoonNode.Template, root => root.Add(new PathMoonNode(Body(root, MoonDiameter), Pulse(root, 2.4f))));
        templates.Add(PathPlanetNodeBody.Template, root => root.Add(new PathPlanetNodeBody(PlanetModel.Build(root, turnSpeed: 6))));
        templates.Add(PathPlanetNodeOverlay.Template, BuildOverlay);
    }

    /// <summary>Sets a node's labels on its free side: moons lie below their planet and towards the middle.</summary>
    internal static void PlaceCaption(PathOverlayParts parts, PathPlanetNode node)
    {
        var isMoon = node is PathMoonNode;
        var side = isMoon ? Anchor.Bottom : node.positionX < 0 ? Anchor.Left : Anchor.Right;
        var offset = (2 * side - Vector2.One) * (isMoon ? 4 : 12);
        parts.caption.At(side, offset.X, offset.Y).Pivoted(Vector2.One - side);
        parts.caption.Align = isMoon ? Align.Center : side == Anchor.Left ? Align.End : Align.Start;
        parts.caption.Spacing = isMoon ? 0 : 3;
        parts.nameLabel.Style = isMoon ? Theme.Note with { Size = 13, Wraps = false } : Theme.Title with { Size = 19, Tracking = 0.14f };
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
        locked.Icon("lock", 15).GlowColor = Theme.Shadow;

        // The collider is part of the open display, so a locked node takes no tap.
        var unlocked = overlay.Box("Unlocked").Stretch();
        var meter = unlocked.RingMeter(Theme.Accent).Stretch();
        var collider = unlocked.GameObject.AddChild("Collider").Add(new BoxCollider(Vector3.One));

        var caption = overlay.Column();
        var name = caption.Text(null, Theme.Note);
        name.GlowColor = Theme.Shadow;
        var details = caption.Row(spacing: 7);
        var number = details.Text(null, Theme.Note with { Size = 12, Weight = FontWeight.Medium }, Theme.Accent);
        var stars = details.Row(spacing: 2);
        stars.Icon("star", 12, Theme.SoftInk);
        var progress = stars.Text(null, Theme.Note with { Size = 12 });
        var lockedLabel = details.Text("Path_PlayPrevious", Theme.Note with { Size = 11, Wraps = false });

        var parts = new PathOverlayParts(locked.Group(), unlocked.Group(), caption, name, number, lockedLabel, progress, meter);
        root.Add(new PathPlanetNodeOverlay(overlay, overlay.Group(), collider, parts));
    }
}
