using Lines3D;

namespace Meters;

/// <summary>A meter in the scene: an arc that grows clockwise from the top, over a full ring.</summary>
public sealed class WorldRadialMeter(Polygon3D fillPolygon, Polygon3D placeholderPolygon) : AnimatedMeter
{
    public float initialRadius { get; init; } = 1;

    public float initialThickness { get; init; } = 0.03f;

    public float radius { get => fillPolygon.radius; set => fillPolygon.radius = placeholderPolygon.radius = value; }

    public float thickness
    {
        get => fillPolygon.thickness;
        set => fillPolygon.thickness = placeholderPolygon.thickness = value;
    }

    public override Color currentFillColor { get => fillPolygon.color; set => fillPolygon.color = value; }

    public override Color currentPlaceholderColor
    {
        get => placeholderPolygon.color;
        set => placeholderPolygon.color = value;
    }

    protected override void AwakeBehavior()
    {
        // The polygons go first, or waking would undo what the meter has told them.
        fillPolygon.EnsureAwoken();
        placeholderPolygon.EnsureAwoken();
        base.AwakeBehavior();
        (radius, thickness) = (initialRadius, initialThickness);
        (fillPolygon.sortingOrder, placeholderPolygon.sortingOrder) = (0, -1);
    }

    protected override void UpdateDisplay()
    {
        fillPolygon.visible = percentage > 0;
        if (percentage > 0)
        {
            fillPolygon.endDegrees = percentage * 360;
        }
    }
}
