namespace Corvanta;

/// <summary>Elements that hold others.</summary>
public static class ContainerBuilders
{
    extension(Component parent)
    {
        /// <summary>An empty rectangle.</summary>
        public RectTransform Box(string name = "Box") => parent.GameObject.AddChild(name).Element();

        /// <summary>A new element that carries this component.</summary>
        public T Child<T>(T component) where T : Component => parent.Box(typeof(T).Name).GameObject.Add(component);

        public ColumnLayout Column(
            float spacing = Theme.Gap, Insets padding = default, Align align = Align.Stretch, Align justify = Align.Start) =>
            parent.Child(new ColumnLayout { Spacing = spacing, Padding = padding, Align = align, Justify = justify });

        public RowLayout Row(
            float spacing = Theme.Gap, Insets padding = default, Align align = Align.Center, Align justify = Align.Center) =>
            parent.Child(new RowLayout { Spacing = spacing, Padding = padding, Align = align, Justify = justify });

        /// <summary>A column on a pane of dark glass.</summary>
        public ColumnLayout Card(float spacing = Theme.Gap, Insets? padding = null) =>
            parent.Column(spacing, padding ?? Theme.Margin, justify: Align.Center).Named("Card").OnGlass();

        /// <summary>A column on a lighter patch, to set a few things apart within a card.</summary>
        public ColumnLayout Well(float spacing = Theme.Tight, Insets? padding = null)
        {
            var well = parent.Column(spacing, padding ?? Theme.Gap, justify: Align.Center).Named("Well");
            well.GameObject.Add(new Image { Color = Theme.Frost, Radius = Theme.WellRadius });
            return well;
        }

        /// <summary>A column that scrolls when the column it is in has too little room for it.</summary>
        public ColumnLayout Scroll(float spacing = Theme.Gap, Insets padding = default)
        {
            var clip = parent.Child(new Clip()).Named("Scroll").Grow();
            var content = clip.Column(spacing, padding).Across(Anchor.Top);
            var view = clip.GameObject.Add(new ScrollView(content.RectTransform, clip));
            var thumb = clip.Image(Theme.Track, Engine.Image.Round).At(Anchor.TopRight, -Theme.Tight).Wide(3);
            clip.GameObject.Add(new ScrollThumb(view, thumb.RectTransform));
            return content;
        }

        /// <summary>Takes up the room that is left in a row or column.</summary>
        public RectTransform Spacer() => parent.Box("Spacer").Grow();

        /// <summary>The group that fades this very element and all in it, added if need be.</summary>
        public CanvasGroup Group() => parent.GameObject.Find<CanvasGroup>() ?? parent.GameObject.Add(new CanvasGroup());
    }

    /// <summary>Puts a pane of dark glass behind an element's children. It stops the pointer.</summary>
    public static T OnGlass<T>(this T element, float radius = Theme.CardRadius) where T : Component
    {
        element.GameObject.Add(new Image
        {
            Color = Theme.GlassTop,
            GradientTo = Theme.GlassBottom,
            Radius = radius,
            BorderColor = Theme.Hairline,
            ShadowColor = Theme.Shadow,
            ShadowSize = 36,
            BlocksPointer = true,
        });
        return element;
    }
}
