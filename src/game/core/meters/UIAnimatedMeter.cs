namespace Meters;

/// <summary>A meter on a canvas: an image that fills, over a placeholder.</summary>
public class UIAnimatedMeter(Image fillImage, Image placeholderImage) : AnimatedMeter
{
    public override Color currentFillColor { get => fillImage.Color; set => fillImage.Color = value; }

    public override Color currentPlaceholderColor
    {
        get => placeholderImage.Color;
        set => placeholderImage.Color = value;
    }

    protected override void UpdateDisplay()
    {
        fillImage.GameObject.SetActive(percentage > 0);
        fillImage.FillAmount = percentage;
    }
}

/// <summary>A meter whose images are rings.</summary>
public sealed class UIRadialMeter(Image fillImage, Image placeholderImage) : UIAnimatedMeter(fillImage, placeholderImage);
