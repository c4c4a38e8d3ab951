using UserInterface;
using UserInterface.Elements;

namespace Corvanta;

/// <summary>The frame of a block and what goes in it, made from the kit's parts.</summary>
public static class BlockBuilders
{
    /// <summary>The side of a block's slot in canvas units. A card is this wide, and may be up to 510 tall.</summary>
    public const float Side = 432;

    /// <summary>Gives a template's root the two looks of a block: a tile with an icon, and an empty card.</summary>
    public static BlockLooks Block(this GameObject root, string tileIcon, float spacing = Theme.Gap)
    {
        var canvas = root.WorldCanvas(DrawLayer.Blocks, new(Side));
        var tile = canvas.Box("Tile").Sized(Side).OnGlass(radius: 96);
        tile.GameObject.Get<Image>().BorderWidth = 6;
        tile.Icon(tileIcon, Side / 2, Theme.Accent);
        var card = canvas.Card(spacing, new Insets(Theme.Margin + 4, Theme.Margin + 4)).Wide(Side);

        // Blocks stack, and the text of one must not show through another.
        var glass = card.GameObject.Get<Image>();
        (glass.Color, glass.GradientTo) = (Theme.GlassTop.SetA(0.99f), Theme.GlassBottom.SetA(0.97f));
        return new(canvas.Group(), tile.Group(), card.Group(), card);
    }

    /// <summary>Makes a template's root a block whose card starts with an emblem and a title.</summary>
    public static ColumnLayout Message(this GameObject root, string icon, string titleKey, Color? tint = null)
    {
        var looks = root.Block(icon);
        looks.card.Emblem(icon, tint);
        looks.card.Title(titleKey);
        root.Add(new BasicUIBlock(looks));
        return looks.card;
    }

    /// <summary>Makes a column, once it is filled, a page of a message. It stays hidden until it is opened.</summary>
    public static MessageUIBlockPage AsPage(this ColumnLayout page) =>
        page.Hidden().GameObject.Add(
            new MessageUIBlockPage(page.Group(), [.. page.GameObject.FindInChildren<FadeInTransition>()]));

    /// <summary>Makes a button one whose contents dim while it cannot be used, and that can fade as a whole.</summary>
    public static UIButton AsBlockButton(this GlassButton button)
    {
        button.dimsWhenDisabled = false;
        return button.GameObject.Add(new UIButton(button.group, button, button.contents));
    }

    extension(Component element)
    {
        /// <summary>A column that covers this element, so that several can lie on top of each other as pages.</summary>
        public ColumnLayout Page(float spacing = Theme.Gap) =>
            element.Column(spacing, justify: Align.Center).Stretch().Named("Page");

        /// <summary>Keeps this very element invisible until its page opens, or until the transition is animated.</summary>
        public FadeInTransition FadeIn(float delay = 0, float duration = 1) =>
            element.GameObject.Add(new FadeInTransition(element.Group()) { fadeDelay = delay, fadeDuration = duration });

        public UISpinner Spinner(Color? color = null, float size = Theme.IconSize)
        {
            var arc = element.Arc(2, color ?? Theme.Ink, 0.75f).Sized(size).Named("Spinner");
            return arc.GameObject.Add(new UISpinner(arc.Group(), arc));
        }
    }
}
