namespace Corvanta;

public enum ButtonKind
{
    /// <summary>Frosted, with a hairline edge.</summary>
    Normal,

    /// <summary>Bright: the one thing that a panel asks for.</summary>
    Primary,

    /// <summary>Only a label or an icon, until the pointer is over it.</summary>
    Quiet,

    /// <summary>A pane of dark glass, for a button that stands directly over the scene.</summary>
    Floating,
}

/// <summary>
/// The kit's button. It lights up under the pointer, sinks under a press and dims when it cannot be used.
/// </summary>
/// <param name="sheen">Carries the light over the background, whose colour so stays its owner's.</param>
public sealed class GlassButton(
    CanvasGroup group, RowLayout face, Image background, Image sheen, Icon icon, Label label) : Button
{
    private static readonly Color Bright = Theme.Ink.Faded(0.95f);

    private float _shownDisabled;

    /// <summary>Fades the whole button.</summary>
    public CanvasGroup group { get; } = group;

    /// <summary>The row that holds the icon and the label, and may be given more.</summary>
    public RowLayout face { get; } = face;

    /// <summary>Fades the face. The button drives it while it <see cref="dimsWhenDisabled"/>.</summary>
    public CanvasGroup contents { get; } = face.Group();

    public Image background { get; } = background;

    public Icon icon { get; } = icon;

    public Label label { get; } = label;

    public bool dimsWhenDisabled { get; set; } = true;

    /// <summary>Writing it sets the colours of the background, the icon and the label.</summary>
    public ButtonKind kind
    {
        get;
        set
        {
            (field, _shownDisabled) = (value, 0);
            (background.Color, background.BorderColor, label.Color) = value switch
            {
                ButtonKind.Primary => (Bright, Color.Clear, Theme.DarkInk),
                ButtonKind.Quiet => (Color.Clear, Color.Clear, Theme.SoftInk),
                ButtonKind.Floating => (Theme.GlassBottom.Faded(0.55f), Theme.Ink.Faded(0.2f), Theme.Ink),
                _ => (Theme.Frost, Theme.Ink.Faded(0.2f), Theme.Ink),
            };
            icon.Color = label.Color;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Restyle();
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        Restyle();
    }

    private void Restyle()
    {
        var isPrimary = kind == ButtonKind.Primary;
        sheen.Radius = background.Radius;
        sheen.Color = isPrimary
            ? Color.Lerp(Color.White, Theme.Accent, PressAmount).Faded(MathF.Max(HoverAmount, PressAmount))
            : Theme.Ink.Faded(0.08f * HoverAmount + 0.09f * PressAmount);
        if (isPrimary && DisabledAmount != _shownDisabled)
        {
            // Dark letters on a dimmed fill could not be read, so a primary button goes out before it dims.
            _shownDisabled = DisabledAmount;
            background.Color = Color.Lerp(Bright, Theme.Track, DisabledAmount);
            icon.Color = label.Color = Color.Lerp(Theme.DarkInk, Theme.Ink, DisabledAmount);
        }

        sheen.ShadowColor = Theme.Accent.Faded(isPrimary ? (0.2f + 0.25f * HoverAmount) * (1 - DisabledAmount) : 0);
        sheen.ShadowSize = 20;

        // A wide button sinks by the same few units as a small one.
        var sink = PressAmount > 0 ? 4 * PressAmount / MathF.Max(face.RectTransform.Rect.Width, 1) : 0;
        face.Transform.LocalScale = new(1 - sink, 1 - sink, 1);
        if (dimsWhenDisabled)
        {
            contents.Alpha = Theme.Opacity(this);
        }
    }
}
