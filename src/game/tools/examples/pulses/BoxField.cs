/*
 * Fills a 10 by 10 by 10 grid with boxes and puts each in the pulse manifest, then adds one pulse
 * there and opens the window whose slider edits its radius. Boxes do not look for pulses: they are
 * handed a list in ApplyPulses and scale themselves by it. PulseManager and UIManager must exist
 * before the field awakes.
 */
using UserInterface_Old;

namespace PulseSystem.Examples;

/// <summary>A thousand boxes round one pulse, whose radius a slider sets.</summary>
public sealed class BoxField(Template boxTemplate) : Behavior
{
    private const int Side = 10;

    public SphericalPulse pulse { get; } = new(priority: 0, Vector3.Zero, radius: 3, strengthScale: 0.5f);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        var manifest = PulseManager.instance.manifest;
        for (var i = 0; i < Side * Side * Side; i++)
        {
            var box = boxTemplate.Instantiate(active: false);
            // Integer division splits i into its three digits, so 273 gives (2, 7, 3) and, less 5
            // on each axis, (-3, 2, -2).
            box.Transform.LocalPosition = new Vector3(i / (Side * Side), i / Side % Side, i % Side) - new Vector3(Side / 2);
            box.Transform.SetParent(Transform);
            box.SetActive(true);
            manifest.AddElement(box.Get<Box>());
        }

        pulse.AddAttribute(new FloatPulseAttribute("scale", 3));
        manifest.AddPulse(pulse);

        var window = UIManager.instance.CreateAndShowWindow(PulseUI.Template);
        window.GameObject.Get<PulseUI>().pulse = pulse;
        window.hasCloseButton = false;
    }
}

/// <summary>Swells where a pulse's shell passes through it.</summary>
public sealed class Box : Behavior, IPulsableElement
{
    public Vector3 originalScale { get; private set; }

    public void ApplyPulses(List<Pulse> pulses) =>
        Transform.LocalScale = originalScale * MathF.Max(pulses.Product("scale", Transform.Position), 1);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        // Kept because ApplyPulses overwrites the scale, and growth worked from the current scale
        // would compound.
        originalScale = Transform.LocalScale;
    }
}
