using InBetween;

namespace Corvanta;

/// <summary>A short message that rises at the bottom of the display, over everything, and goes by itself.</summary>
public sealed class Snackbar(CanvasGroup bar, Label label) : Singleton<Snackbar>
{
    private const float SlideSeconds = 0.3f;
    private const float HoldSeconds = 4;

    private readonly Between _tween = new(independentUpdate: true);

    /// <summary>The message on show, if there is one.</summary>
    public string? message => bar.GameObject.ActiveSelf ? label.Text : null;

    private float presence
    {
        get => bar.Alpha;
        set => (bar.Alpha, bar.RectTransform.AnchoredPosition) = (value, new(0, Theme.Margin * value));
    }

    public static void Build(GameObject root)
    {
        var bar = root.ScreenCanvas(DrawLayer.Top).Row(padding: new(20, 16, 26, 16)).OnGlass(Theme.WellRadius);
        bar.At(Anchor.Bottom).NoWiderThan(480).Hidden().Icon("info", color: Theme.Accent);
        (bar.Group().Alpha, bar.Group().BlocksPointer) = (0, false);
        var label = bar.Text(null, Theme.Body with { Size = 15, LineHeight = 1.35f, Align = Align.Start });
        root.Add(new Snackbar(bar.Group(), label));
    }

    /// <summary>Shows a message in place of any other.</summary>
    public void Show(string text)
    {
        label.Text = text;
        bar.GameObject.SetActive(true);
        _tween.KillAndReset(false).Append(SlideTo(1)).AppendInterval(HoldSeconds).Append(SlideTo(0))
            .Promise().Then(() => bar.GameObject.SetActive(false));
    }

    private Tween SlideTo(float end) => Tween.To(() => presence, value => presence = value, end, SlideSeconds);
}
