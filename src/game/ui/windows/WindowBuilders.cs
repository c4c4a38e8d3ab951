namespace UserInterface_Old;

/// <summary>The frames and controls of the window interface, made from the kit's.</summary>
public static class WindowBuilders
{
    private const float TitleBarHeight = 76;

    /// <summary>Lets the icon of a title-bar button, and not its round face, line up with the content.</summary>
    private const float ButtonOverhang = 12;

    /// <summary>Makes a template's root a window: a card in the middle of the display, which scrolls when it must.</summary>
    /// <param name="docked">Puts the card at the foot of the display instead, and leaves the scene undimmed.</param>
    public static UIWindow Window(
        this GameObject root, string? titleKey, float width = 440, bool persistent = false, bool docked = false)
    {
        var screen = root.Element().Stretch();
        screen.Image(Theme.Shadow.SetA(docked ? 0 : 0.15f)).Stretch(-Theme.Margin).Named("Scrim").BlocksPointer = true;
        var card = screen.Card(spacing: 0, padding: 0).Stretch(20).NoWiderThan(width);
        card.RectTransform.HugsContent = true;
        if (docked)
        {
            card.Pivoted(Anchor.Bottom).Stretch(20);
        }

        var bar = card.Box("Title bar").Tall(TitleBarHeight).Box().Stretch(new(Theme.Margin, 0));
        var title = bar.Text(titleKey, Theme.Title with { Size = 20, Align = Align.Start }).Stretch();
        return root.Add(new UIWindow(
            screen,
            screen.Group(),
            title.GameObject.Add(new UIText(title)),
            bar.IconButton("arrow_back").At(Anchor.Left, -ButtonOverhang).AsUIButton(),
            bar.IconButton("close").At(Anchor.Right, ButtonOverhang).AsUIButton(),
            card.Scroll(spacing: 10, new(Theme.Margin, 4, Theme.Margin, Theme.Margin)))
        {
            persistent = persistent,
        });
    }

    /// <summary>Makes a template's root a heads-up button in a corner of the display. More may go on its face.</summary>
    public static HUDWidgetParts HudWidget(this GameObject root, Vector2 corner, string icon)
    {
        var inset = (Vector2.One - 2 * corner) * Theme.Gap;
        root.Element().At(corner, inset.X, inset.Y);
        var row = root.Add(new RowLayout());
        var button = row.IconButton(icon, ButtonKind.Floating);
        var puller = row.Child(new UXGuidance.UIAttentionPuller()).At(Anchor.Bottom);
        return new(puller, button.AsUIIconButton(), row.Group());
    }

    extension(GlassButton button)
    {
        public UIButton AsUIButton() => button.GameObject.Add(new UIButton(button));

        public UIIconButton AsUIIconButton() => button.GameObject.Add(new UIIconButton(button));

        public UILabelIconButton AsUILabelIconButton() => button.GameObject.Add(new UILabelIconButton(button));
    }

    extension(Component parent)
    {
        /// <summary>A slider under its name.</summary>
        public UILabelSlider LabelSlider(string? key, float min = 0, float max = 1)
        {
            var column = parent.Column(spacing: 2).Named(key ?? "Slider");
            var label = column.Caption(key).Aligned(Align.Start);
            return column.GameObject.Add(new UILabelSlider(column.RectTransform, column.Slider(min, max), label));
        }

        /// <summary>A menu row with a second text, and a line that shows progress.</summary>
        public UISelectionButton SelectionButton(string? key, string? icon)
        {
            var button = parent.Button(key, ButtonKind.Normal, icon).Tall(54).Rounded(Theme.WellRadius);
            button.label.Aligned(Align.Start).Grow();
            return button.GameObject.Add(new UISelectionButton(button, button.ProgressLine().Transform, button.face.Note()));
        }
    }
}
