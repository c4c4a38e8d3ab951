namespace Corvanta;

/// <summary>
/// The controls of the kit. A key is a translation key; without one, the label waits for its <c>Text</c>.
/// </summary>
public static class ControlBuilders
{
    extension(Component parent)
    {
        public GlassButton Button(string? key, ButtonKind kind = ButtonKind.Normal, string? icon = null) =>
            parent.Box(key ?? "Button").AsButton(key, kind, icon);

        public GlassButton IconButton(string icon, ButtonKind kind = ButtonKind.Quiet)
        {
            var button = parent.Button(null, kind, icon).Named(icon).Sized(Theme.ControlSize);
            button.icon.Sized(Theme.IconSize);
            button.label.Hidden();
            button.face.Padding = 0;
            return button;
        }

        /// <summary>A row of a menu: an icon and a name on the left, and a chevron on the right.</summary>
        public GlassButton MenuButton(string? key, string? icon)
        {
            var button = parent.Button(key, ButtonKind.Normal, icon).Tall(54).Rounded(Theme.WellRadius);
            (button.face.Spacing, button.face.Padding) = (Theme.Gap, new(18, 0, 12, 0));
            button.background.BorderColor = Color.Clear;
            button.icon.Sized(Theme.IconSize).Tinted(Theme.Accent);
            button.label.Aligned(Align.Start).Grow();
            button.face.Icon("chevron_right", 20, Theme.Ink.Faded(0.35f));
            return button;
        }

        public GlassSlider Slider(float min = 0, float max = 1)
        {
            var root = parent.Box("Slider").Tall(36);
            var track = root.Image(Theme.Track, Image.Round).Across(Anchor.Center, inset: 9).Tall(3);
            var fill = track.Image(Theme.Accent, Image.Round).Stretch();
            var knob = track.Disc(18, Theme.Ink);
            var slider = new GlassSlider(track.RectTransform, fill, knob, root.Group()) { MinValue = min, MaxValue = max };
            return root.GameObject.Add(slider);
        }

        /// <summary>A label on the left and a switch on the right.</summary>
        public Switch Switch(string? key = null)
        {
            var row = parent.Row().Named(key ?? "Switch").Tall(Theme.ControlSize);
            var label = row.Text(key, Theme.Body).Aligned(Align.Start).Grow();
            var track = row.Image(Theme.Frost, Image.Round).Sized(46, 26);
            return row.GameObject.Add(new Switch(label, track, track.Disc(18, Theme.Ink), row.Group()));
        }

        public Checkbox Checkbox(string? key = null)
        {
            var row = parent.Row(12).Named(key ?? "Checkbox").Tall(Theme.ControlSize);
            var box = row.Image(Theme.Frost, radius: 6).Sized(22);
            var label = row.Text(key, Theme.Body).Aligned(Align.Start).Grow();
            return row.GameObject.Add(new Checkbox(label, box, box.Icon("check", 18, Theme.DarkInk), row.Group()));
        }

        public Dropdown Dropdown()
        {
            var button = parent.Button(null).Named("Dropdown").Rounded(Theme.WellRadius);
            button.face.Padding = new(Theme.Gap, 0, 10, 0);
            button.label.Grow().Style = Corvanta.Dropdown.OptionStyle;
            button.face.Icon("chevron_down", 20, Theme.FaintInk);

            var popup = button.GameObject.AddChild("Options").ScreenCanvas(DrawLayer.Top, order: -1).Hidden();
            var outside = popup.Child(new Button()).Stretch();
            var list = popup.Column(spacing: 0, padding: 6).OnGlass(Theme.WellRadius).At(Anchor.BottomLeft);
            list.GameObject.Get<Image>().Tinted(Theme.GlassTop.SetA(1)).GradientTo = null; // Texts lie under it.
            return button.GameObject.Add(new Dropdown(button, popup, outside, list));
        }
    }

    /// <summary>Makes this very element a button, as the root of a template may need to be.</summary>
    public static GlassButton AsButton(
        this RectTransform root, string? key, ButtonKind kind = ButtonKind.Normal, string? icon = null)
    {
        // The face shrinks under a press while the root, which takes the pointer, keeps its size.
        root.Tall(Theme.ControlSize).GameObject.Add(new RowLayout { Align = Align.Stretch });
        var face = root.Row(spacing: 10, new(22, 0)).Named("Face").Grow();
        var picture = face.Icon(icon, 18);
        picture.GameObject.SetActive(icon is not null);
        return root.GameObject.Add(new GlassButton(
            root.Group(),
            face,
            face.GameObject.Add(new Image { Radius = Image.Round }),
            face.GameObject.Add(new Image { Color = Color.Clear }),
            picture,
            face.Text(key, Theme.Action))
        {
            kind = kind,
        });
    }

    extension(GlassButton button)
    {
        public GlassButton Rounded(float radius)
        {
            button.background.Radius = radius;
            return button;
        }

        /// <summary>A line along the straight part of its bottom edge, which its x scale draws out from the left.</summary>
        public Image ProgressLine()
        {
            var inset = button.background.Radius;
            var line = button.face.Image(Theme.Accent).Across(Anchor.BottomLeft, inset: inset).Tall(2);
            (line.RectTransform.AnchoredPosition, line.Transform.LocalScale) = (new(inset, 0), new(0, 1, 1));
            return line;
        }

        public GlassButton OnClick(Action action)
        {
            button.Clicked += action;
            return button;
        }
    }
}
