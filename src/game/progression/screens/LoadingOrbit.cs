namespace Corvanta;

/// <summary>A moon that circles a small planet for as long as the loading text shows.</summary>
public sealed class LoadingOrbit(Label text, CanvasGroup group, RectTransform moon, float radius) : Component
{
    private const double SecondsPerTurn = 2.4;

    protected override void LateUpdate()
    {
        // Steady while the text pulses.
        group.Alpha = Maths.InverseLerp(0, 0.35f, text.Alpha);
        var (sin, cos) = Math.SinCos(Time.UnscaledNow * Math.Tau / SecondsPerTurn);
        moon.AnchoredPosition = new Vector2((float)sin, (float)cos) * radius;
    }
}
