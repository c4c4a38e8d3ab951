using Meters;

namespace Corvanta;

/// <summary>
/// Texts, icons, shapes and meters. A text takes a translation key or, without one, waits for its <c>Text</c>.
/// </summary>
public static class ContentBuilders
{
    extension(Component parent)
    {
        public Label Text(string? key, TextStyle style, Color? color = null) =>
            parent.Child(new Label(style) { Key = key, Color = color ?? Theme.Ink }).Named(key ?? "Text");

        public Label Title(string? key = null) => parent.Text(key, Theme.Title);

        public Label Heading(string? key = null) => parent.Text(key, Theme.Heading);

        public Label Body(string? key = null) => parent.Text(key, Theme.Body, Theme.SoftInk);

        /// <summary>Small print.</summary>
        public Label Note(string? key = null) => parent.Text(key, Theme.Note, Theme.FaintInk);

        /// <summary>Small capitals that name what follows.</summary>
        public Label Caption(string? key = null) => parent.Text(key, Theme.Caption, Theme.FaintInk);

        public Icon Icon(string? name, float size = Theme.IconSize, Color? color = null) =>
            parent.Child(new Icon(name) { Color = color ?? Theme.Ink }).Sized(size);

        /// <summary>An icon in a softly glowing ring, to head a panel.</summary>
        public Icon Emblem(string name, Color? color = null, float size = 68)
        {
            var tint = color ?? Theme.Accent;
            var ring = parent.Disc(size, tint.Faded(0.08f));
            (ring.BorderColor, ring.ShadowColor, ring.ShadowSize) = (tint.Faded(0.45f), tint.Faded(0.16f), size * 0.4f);
            return ring.Icon(name, size * 0.46f, tint);
        }

        /// <summary>One line of a list: an icon and a short text.</summary>
        public RowLayout Step(string icon, string key)
        {
            var row = parent.Row(spacing: 14);
            row.Icon(icon, 20, Theme.Accent);
            row.Text(key, Theme.Body with { Size = 15, LineHeight = 1.3f }).Aligned(Align.Start).Grow();
            return row;
        }

        public Image Image(Color color, float radius = 0) => parent.Child(new Image { Color = color, Radius = radius });

        public Image Disc(float size, Color color) => parent.Image(color, Engine.Image.Round).Sized(size);

        /// <summary>A part of a ring, clockwise from the top.</summary>
        public Image Arc(float thickness, Color color, float amount = 1) =>
            parent.Child(new Image { Color = color, Fill = Fill.Radial, FillAmount = amount, Thickness = thickness });

        /// <summary>A hairline across a column.</summary>
        public Image Divider() => parent.Image(Theme.Ink.Faded(0.09f)).Tall(1);

        public UIAnimatedMeter BarMeter(Color color, float height = 4)
        {
            var track = parent.Image(Theme.Track, Engine.Image.Round).Tall(height);
            return track.GameObject.Add(new UIAnimatedMeter(track.Image(color, Engine.Image.Round).Stretch(), track)
            {
                initialFillColor = color,
                initialCompletedColor = color,
                initialDecrementColor = Theme.Danger,
                initialPlaceholderColor = Theme.Track,
            });
        }

        public UIRadialMeter RingMeter(Color color, float thickness = 2)
        {
            var track = parent.Arc(thickness, Theme.Track);
            return track.GameObject.Add(new UIRadialMeter(track.Arc(thickness, color).Stretch(), track)
            {
                initialFillColor = color,
                initialCompletedColor = color,
                initialDecrementColor = Theme.Danger,
                initialPlaceholderColor = Theme.Track,
            });
        }
    }

    extension(Label label)
    {
        /// <summary>Texts are centred unless they are told otherwise.</summary>
        public Label Aligned(Align align)
        {
            label.Style = label.Style with { Align = align };
            return label;
        }

        /// <summary>Shows a text that is the same in every language, such as a number or a name.</summary>
        public Label Showing(string text)
        {
            label.Text = text;
            return label;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
