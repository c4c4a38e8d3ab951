/*
 * Places one pooled line by its distance in beats from the song's position, and dims it with that
 * distance and with the night. Refresh does both from the current beat, and runs each frame as
 * well as after a change of beat or config. Grid sets beat and then highlighted, which picks the
 * thickness and strengthens the alpha.
 */
using ConductorSystem;
using Lines3D;
using TemporalSystem;

namespace Corvanta;

/// <summary>One line of the beat grid. It fades with distance and with the night.</summary>
public sealed class GridLine(Ray3D ray) : PooledBehavior, IOnBeat
{
    private float _alphaRate;
    private Color _color;
    private float _highlightAlphaMultiplier;
    private float _maxAlpha;
    private float _nightFadeRate;
    private float _spread;
    private float _thicknessHighlighted;
    private float _thicknessNormal;

    public double beat
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Whether it marks the first beat of a measure.</summary>
    public bool highlighted
    {
        get;
        set
        {
            field = value;
            ray.thickness = value ? _thicknessHighlighted : _thicknessNormal;
        }
    }

    /// <summary>
    /// Read back from the ray, so it includes distance, night and highlight as of the last Refresh.
    /// </summary>
    public float alpha => ray.color.A;

    /// <summary>Beats from the hit line.</summary>
    public float distance => (float)(beat - Conductor.instance.beat);

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _alphaRate = Config.Float("grid.alphaRate", 0.05f);
        _color = Config.Color("grid.color", "#FFFFFF");
        _highlightAlphaMultiplier = Config.Float("grid.highlightAlphaMultiplier", 2f);
        _maxAlpha = Config.Float("grid.maxAlpha", 0.1f);
        _nightFadeRate = Config.Float("grid.nightFadeRate", 2f);
        _spread = Config.Float("grid.spread.multiplier", 1f);
        _thicknessHighlighted = Config.Float("grid.thicknessHighlighted", 0.02f);
        _thicknessNormal = Config.Float("grid.thicknessNormal", 0.0075f);
        Refresh();
    }

    /// <summary>
    /// Going through the setter also brings the thickness back to normal for the next use.
    /// </summary>
    protected override void OnReclaim() => highlighted = false;

    protected override void Update() => Refresh();

    private void Refresh()
    {
        Transform.LocalPosition = Transform.LocalPosition.SetZ(distance * _spread);
        // With the defaults the line is at 0.1 on the hit line, 0.05 at 10 beats away and gone at
        // 20.
        var byDay = Maths.Lerp(_maxAlpha, 0, distance * _alphaRate);
        // At the default rate of 2, the line has vanished by a nightScale of 0.5.
        var opacity = Maths.Lerp(byDay, 0, TemporalManager.instance.nightScale * _nightFadeRate);
        ray.color = _color.SetA(highlighted ? opacity * _highlightAlphaMultiplier : opacity);
    }
}
