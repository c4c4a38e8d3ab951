/*
 * Shows a fraction as a whole number and as the fill of a ring, both set together through percent.
 * Paint spreads one colour and opacity over the parts, scaled by a maximum alpha that ApplyConfig
 * loads for each kind of part. Those maxima are 0 until then, so the component must be awake
 * before it is painted.
 */
using System.Globalization;
using Meters;

namespace Corvanta;

/// <summary>A phase's score on its checkpoint, as a labelled number in a ring.</summary>
public sealed class CheckpointScore(TextMesh performanceText, TextMesh[] labels, WorldRadialMeter meter, CanvasGroup plate)
    : Behavior
{
    private float _textMaxAlpha;
    private float _labelMaxAlpha;
    private float _fillMaxAlpha;
    private float _placeholderMaxAlpha;

    /// <summary>From 0 to 1.</summary>
    public float percent
    {
        get => meter.percentage;
        set
        {
            // The format rounds to a whole number without a decimal point, so 0.876 reads "88".
            performanceText.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.}", value * 100);
            meter.percentage = value;
        }
    }

    public void Paint(Color color, float opacity)
    {
        plate.Alpha = opacity;
        performanceText.Color = color.SetA(_textMaxAlpha * opacity);
        meter.fillColor = color.SetA(_fillMaxAlpha * opacity);
        // The placeholder ring keeps its own hue, and only its alpha follows the opacity.
        meter.placeholderColor = meter.placeholderColor.SetA(_placeholderMaxAlpha * opacity);
        foreach (var label in labels)
        {
            label.Color = color.SetA(_labelMaxAlpha * opacity);
        }
    }

    protected override void AwakeBehavior()
    {
        meter.EnsureAwoken();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        _textMaxAlpha = Config.Float("phaseCheckpoint.performanceTextMaxAlpha", 0.6f);
        _labelMaxAlpha = Config.Float("phaseCheckpoint.labelTextMaxAlpha", 0.5f);
        _fillMaxAlpha = Config.Float("phaseCheckpoint.radialMeterFillMaxAlpha", 0.6f);
        _placeholderMaxAlpha = Config.Float("phaseCheckpoint.radialMeterPlaceholderMaxAlpha", 0.2f);
    }
}
