/*
 * Ties the slider to the radius of whichever pulse was last assigned.
 */
using UserInterface_Old;

namespace PulseSystem.Examples;

/// <summary>The window whose slider sets a pulse's radius.</summary>
public sealed class PulseUI(UILabelSlider radiusSlider) : PooledBehavior
{
    public const string Template = "PulseUI";

    public Pulse? pulse
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                radiusSlider.Set(() => value.radius, radius => value.radius = radius);
            }
        }
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        // Drops the delegates, which captured the pulse, so that a pooled window does not keep
        // hold of it.
        radiusSlider.Set(null, null);
    }
}
