namespace Corvanta;

/// <summary>The nodes of the celestial map and their overlay.</summary>
public static class MapTemplates
{
    /// <summary>The room between a body and the ring round it, in canvas units.</summary>
    private const float RingGap = 17;

    private static readonly Color Shade = Theme.Shadow.SetA(0.68f);
    private static readonly TextStyle Figures = Theme.Caption with { Size = 13, Wraps = false, FaintestAlpha = 0.68f };

    public static void Register(Templates templates)
    {
        templates.Add("Map/Nodes/Universe", root => root.Add(new UniverseMapNode(AddParts(root))));
        templates.Add("Map/Nodes/Galaxy", root => root.Add(new GalaxyMapNode(AddParts(root))));
        templates.Add("Map/Nodes/SolarSystem", root => root.Add(new SolarSystemMapNode(AddParts(root))));
        templates.Add("Map/Nodes/Planet", root => root.Add(new PlanetMapNode(AddParts(root))));
        templates.Add("Map/Overlays/Celestial", BuildOverlay);
        MapBodyTemplates.Register(templates);
    }

    /// <summary>The collider is sized by the node's overlay, to the ring where the node is seen.</summary>
    private static CelestialParts AddParts(GameObject root) => new(
        root.AddChild("Children").Transform,
        root.AddChild("Collider").Add(new SphereCollider(0) { Enabled = false }),
        root.AddChild("Body"));

    private static void BuildOverlay(GameObject root)
    {
        var frame = root.Element().At(Anchor.BottomLeft).Pivoted(Anchor.Center);
        frame.Group().BlocksPointer = false;
        var ring = frame.Box("Ring").Stretch(-RingGap);
        var meter = ring.RingMeter(Theme.Gold, thickness: 1.5f).Stretch();

        // A soft shade keeps the words readable over a galaxy's core or a star.
        var caption = ring.Box("Caption").Sized(160, 56);
        var shade = caption.Image(Shade, Image.Round).Sized(92, 26);
        (shade.ShadowColor, shade.ShadowSize) = (Shade, 48);
        var name = caption.Text(null, Theme.Title with { Size = 16, Weight = FontWeight.Regular }).At(Anchor.Top, y: -9);

        var unlocked = caption.Row(spacing: 5).At(Anchor.Bottom, y: 9);
        unlocked.Icon("star", 14, Theme.Gold);
        var progress = unlocked.Text(null, Figures);

        var locked = caption.Row(spacing: 5).At(Anchor.Bottom, y: 9);
        locked.Icon("lock", 13, Theme.SoftInk);
        var price = locked.Text(null, Figures);
        locked.Icon("star", 14, Theme.SoftInk);

        var parts = new CelestialOverlayParts(ring, caption, caption.Group(), name, unlocked.Group(), progress, meter, locked.Group(), price);
        root.Add(new CelestialMapNodeOverlay(frame, frame.Group(), parts));
    }
}
