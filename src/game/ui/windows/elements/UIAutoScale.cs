namespace UserInterface_Old;

/// <summary>Scales a canvas with the display's density, and further the wider the display is.</summary>
public sealed class UIAutoScale(Canvas canvas) : Behavior
{
    /// <summary>The canvas units that the screens need from top to bottom, however low and wide the window is.</summary>
    private const float LeastHeight = 520;

    private const float LeastScale = 0.1f;

    private float _minScreenWidth;
    private float _maxScreenWidth;
    private float _minScaleFactor;
    private float _maxScaleFactor;
    private float _referenceDPI;
    private float _fallbackDPI;

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
        Update();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _minScreenWidth = Config.Float("ui.autoScale.minScreenWidth", 568f);
        _maxScreenWidth = Config.Float("ui.autoScale.maxScreenWidth", 2048f);
        _minScaleFactor = Config.Float("ui.autoScale.minScaleFactor", 0.6f);
        _maxScaleFactor = Config.Float("ui.autoScale.maxScaleFactor", 1.75f);
        _referenceDPI = MathF.Max(1, Config.Float("ui.autoScale.referenceDPI", 109f));
        _fallbackDPI = Config.Float("ui.autoScale.fallbackDPI", 96f);
    }

    protected override void Update()
    {
        var display = Stage.Display;
        var density = (display.Dpi > 0 ? display.Dpi : _fallbackDPI) / _referenceDPI;
        var wideness = Maths.InverseLerp(_minScreenWidth, _maxScreenWidth, display.Width / density);
        var scale = density * Maths.Lerp(_minScaleFactor, _maxScaleFactor, wideness);
        canvas.ScaleFactor = MathF.Min(MathF.Max(scale, LeastScale), display.Height / LeastHeight);
    }
}
