/*
 * Sends a new pulse at each click: GeneratorUI calls CreateAndAnimatePulse, which adds a pulse to
 * the manifest, widens it and takes it out again. Clicks share no state, so several pulses can
 * spread at once. The generator shows its window as it awakes and whenever the menu button is
 * used.
 */
using InBetween;
using UserInterface_Old;

namespace PulseSystem.Examples;

/// <summary>Sends shells of light out from the origin.</summary>
public sealed class PulseGenerator(UIWindow generatorUIWindow) : Behavior
{
    public Pulse CreatePulse()
    {
        var pulse = new SphericalPulse(priority: 0, Vector3.Zero, radius: 0, strengthScale: 5);
        pulse.AddAttribute(new FloatPulseAttribute("alpha", 1));
        PulseManager.instance.manifest.AddPulse(pulse);
        return pulse;
    }

    /// <summary>
    /// The radius grows from 0 to 11.5 in 2.5 seconds, beyond the cloud's circle of 10. Removal
    /// waits for the tween's promise, or finished pulses would pile up in the manifest.
    /// </summary>
    public void AnimatePulse(Pulse pulse) =>
        new Between(Tween.To(() => pulse.radius, radius => pulse.radius = radius, 11.5f, 2.5f).SetEase(Ease.OutExpo))
            .Promise().Then(() => PulseManager.instance.manifest.RemovePulse(pulse));

    public void CreateAndAnimatePulse() => AnimatePulse(CreatePulse());

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        UIMenuButtonManager.instance.button.callback = ShowWindow;
        ShowWindow();
    }

    private void ShowWindow() => UIManager.instance.ShowWindow(generatorUIWindow);
}

/// <summary>The generator's window: one button that sends a pulse.</summary>
public sealed class GeneratorUI(PulseGenerator generator, UIButton generateButton) : Behavior
{
    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        generateButton.callback = generator.CreateAndAnimatePulse;
    }
}
