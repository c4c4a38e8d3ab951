namespace Corvanta;

/// <summary>The nodes of the celestial map and their overlay.</summary>
public static class MapTemplates
{
    /// <summary>The room between a body and the ring round it, in canvas units.</summary>
    private const float RingGap = 17;

    private static readonly Color Shade = Theme.Shadow.SetA(0.45f);

    public static void Register(Templates templates)
    {
        templates.Add("Map/Nodes/Universe", root => root.Add(new UniverseMapNode(AddParts(root, tapRadius: 0.5f))));
        templates.Add("Map/Nodes/Galaxy", root => root.Add(new GalaxyMapNode(AddParts(root, tapRadius: 0.9f))));
        templates.Add("Map/Nodes/SolarSystem", root => root.Add(new SolarSystemMapNode(AddParts(root, tapRadius: 0.6f))));
        templates.Add("Map/Nodes/Planet", root => root.Add(new PlanetMapNode(AddParts(root, tapRadius: 0.9f))));
        templates.Add("Map/Overlays/Celestial", BuildOverlay);
        MapBodyTemplates.Register(templates);
    }

    private static CelestialParts AddParts(GameObject root, float tapRadius) => new(
        root.AddChild("Children").Transform,
        root.AddChild("Collider").Add(new SphereCollider(tapRadius) { Enabled = false }),
        root.AddChild("Body"));

    private static void BuildOverlay(GameObject root)
    {
        var frame = root.Element().At(Anchor.BottomLeft).Pivoted(Anchor.Center);
        frame.Group().BlocksPointer = false;
        var ring = frame.Box("Ring").Stretch(-RingGap);

        // A soft shade keeps the words readable over a galaxy's core or a star.
        var shade = Below(ring.Image(Shade, Image.Round).Sized(84, 26), 17);
        (shade.ShadowColor, shade.ShadowSize) = (Shade, 44);
        var name = Below(ring.Text(null, Theme.Title with { Size = 15, Weight = FontWeight.Regular }), 9);

        var unlocked = ring.Box("Unlocked").Stretch();
        var meter = unlocked.RingMeter(Theme.Gold, thickness: 1.5f).Stretch();
        var earned = Below(unlocked.Row(spacing: 5), 30);
        earned.Icon("star", 14, Theme.Gold);
        var progress = earned.Text(null, Theme.Caption with { Size = 13, Wraps = false });

        var locked = ring.Box("Locked").Stretch();
        locked.Arc(1, Theme.Hairline).Stretch();
        var needed = Below(locked.Row(spacing: 5), 30);
        needed.Icon("lock", 13, Theme.FaintInk);
        var price = needed.Text(null, Theme.Caption with { Size = 13, Wraps = false });
        needed.Icon("star", 14, Theme.SoftInk);

        root.Add(new CelestialMapNodeOverlay(frame, frame.Group(), new(name, unlocked.Group(), progress, meter, locked.Group(), price)));

        static T Below<T>(T element, float gap) where T : Component => element.At(Anchor.Bottom, 0, -gap).Pivoted(Anchor.Top);
    }
}
