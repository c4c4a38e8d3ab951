/*
 * Builds what guidance shows: widgets, through the templates that Register adds, and text hints,
 * directly in Hint. Pullers spawn by the same names, so Register must run before the first spawn.
 */
namespace UXGuidance;

public static class GuidanceTemplates
{
    public const string UIWidget = "UIAttentionPullerWidget";
    public const string WorldWidget = "WorldAttentionPullerWidget";
    public const string PulseWidget = "PulseWorldAttentionPullerWidget";

    public static void Register(Templates templates)
    {
        templates.Add(UIWidget, root =>
        {
            // The icon shares the root with this rectangle, so lowering the rectangle moves the
            // icon.
            var rect = root.Element().Sized(40);
            root.Add(new UIAttentionPullerWidget(root.Add(new Icon("chevron_up") { GlowColor = Theme.Ink.Faded(0.3f) }), rect));
        });
        templates.Add(WorldWidget, root => root.Add(new WorldAttentionPullerWidget(AddLight(root, Sprites.Light))));
        templates.Add(PulseWidget, root => root.Add(new PulseWorldAttentionPullerWidget(AddLight(root, Sprites.SoftRing))));
    }

    /// <summary>A hint of one translated text, which drifts upwards while it is presented.</summary>
    public static UIContextualMessage Hint(this Component parent, string? key, float displayDuration = 3)
    {
        // The box stays put while the text in it slides up, from 0 through 16 units at full view
        // to 32.
        var root = parent.Box(key ?? "Hint").Sized(460, 80);
        var text = root.Text(key, Theme.Heading with { Size = 22, Weight = FontWeight.Light, Tracking = 0.05f }).Stretch();
        text.GlowColor = Theme.Shadow;
        // With showHideDuration left at 2, the default hint lasts 2 + 3 + 2 = 7 seconds.
        return root.GameObject.Add(new UIContextualMessage(text.RectTransform, text.Group())
        {
            displayDuration = displayDuration,
            offsetPosition = new(0, 32),
        });
    }

    private static SpriteRenderer AddLight(GameObject root, Sprite sprite) =>
        root.Add(new SpriteRenderer(sprite) { Blend = Blend.Additive, FacesViewer = true });
}
