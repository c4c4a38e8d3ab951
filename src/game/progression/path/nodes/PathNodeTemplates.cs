/*
 * Registers the builders for the pooled pieces of the path: planet and moon nodes, the model they
 * show and the overlay around them. A node's builder makes only an empty, scaled "Body" object and
 * the pulse. PathPlanetNode spawns the model into that object when it is initialized, and spawns
 * its overlay onto the path's overlay canvas. What differs from level to level, such as texts,
 * stars and the lock, is therefore filled in after building.
 */
using UXGuidance;

namespace Corvanta;

public static class PathNodeTemplates
{
    /// <summary>
    /// These become the scale of the body container, from which PathPlanetNode.radius is read: 2.1
    /// gives a radius of 1.05 under unscaled parents, and 0.82 gives 0.41.
    /// </summary>
    private const float PlanetDiameter = 2.1f;
    private const float MoonDiameter = 0.82f;

    private static readonly Color PulseColor = Color.Hex(0x49CAFF);

    public static void Register(Templates templates)
    {
        templates.Add(
            PathPlanetNode.Template, root => root.Add(new PathPlanetNode(Body(root, PlanetDiameter), Pulse(root, 6.4f))));
        templates.Add(PathMoonNode.Template, root => root.Add(new PathMoonNode(Body(root, MoonDiameter), Pulse(root, 3.2f))));
        // Moons inherit Initialize and SpawnOverlay from PathPlanetNode, so this body and the
        // overlay below serve both kinds of node.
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
        return pulse.Add(new PulseWorldAttentionPuller(startAlpha: 1) { color = PulseColor, duration = 3.6f, rate = 0.7f });
    }

    private static void BuildOverlay(GameObject root)
    {
        // LateUpdate of the overlay writes a position counted from the canvas's bottom left corner
        // to the node's centre, which is why anchor and pivot differ.
        var overlay = root.Element().At(Anchor.BottomLeft).Pivoted(Anchor.Center);
        var locked = overlay.Box("Locked").Stretch();
        locked.Icon("lock", 18).GlowColor = Theme.Shadow;

        // The collider is part of the open display, so a locked node takes no tap.
        var unlocked = overlay.Box("Unlocked").Stretch();
        var meter = unlocked.RingMeter(Theme.Accent).Stretch();
        var collider = unlocked.GameObject.AddChild("Collider").Add(new BoxCollider(Vector3.One));

        // The caption hangs from the overlay itself, not from either group, so it stays when the
        // lock and the ring change places.
        var parts = new PathOverlayParts(locked.Group(), unlocked.Group(), meter, AddCaption(overlay));
        var owner = root.Add(new PathPlanetNodeOverlay(overlay, overlay.Group(), collider, parts));
        unlocked.GameObject.Add(new PathNodeHalo(owner, unlocked.Arc(1.5f, Theme.Ink.SetA(0)).Stretch()));
    }

    private static PathNodeCaption AddCaption(RectTransform overlay)
    {
        var small = new TextStyle(13, FontWeight.Medium) { LineHeight = 1.2f, Wraps = false, FaintestAlpha = 0.6f };
        var column = overlay.Column(spacing: 1);
        var number = column.Text(null, small with { Tracking = 0.1f }, Theme.Accent);
        var name = column.Text(null, Theme.Note);
        number.GlowColor = name.GlowColor = Theme.Shadow.SetA(0.7f);
        var stars = column.Row(spacing: 3);
        stars.Icon("star", 14, Theme.SoftInk);
        return new(
            column, number, name, stars.Text(null, small), column.Text("Path_PlayPrevious", small with { Size = 12 }));
    }
}
