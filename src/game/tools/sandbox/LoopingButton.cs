/*
 * Runs a button's cycle off the shared beat clock. Waking copies the initial values and hooks the
 * click, then Update sets progressAmount, which subclasses override to draw it. Progress is worked
 * from the beat, not accumulated, so buttons with the same duration and offset stay in step.
 */
using ConductorSystem;
using UserInterface_Old;

namespace Corvanta;

/// <summary>A button that starts and stops a cycle of some beats, and shows how far through it the beat clock is.</summary>
public abstract class LoopingButton(UIButton button) : Behavior
{
    public float initialDurationInBeats { get; init; } = 8;

    public bool initialIsPlaying { get; init; }

    public bool isPlaying { get; set; }

    public float durationInBeats { get; set; }

    public float offsetBeats { get; set; }

    public virtual float progressAmount { get; set => field = Maths.Clamp01(value); }

    protected virtual void OnButtonClicked() => isPlaying = !isPlaying;

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        button.callback = OnButtonClicked;
        (durationInBeats, isPlaying, progressAmount) = (initialDurationInBeats, initialIsPlaying, 0);
    }

    protected override void Update()
    {
        if (isPlaying && durationInBeats != 0)
        {
            // At beat 10 with no offset, a cycle of 8 beats gives 2 / 8 = 0.25. The check above
            // keeps a duration of 0 from dividing.
            progressAmount = (float)(MathE.Mod(offsetBeats + Conductor.instance.beat, durationInBeats) / durationInBeats);
        }
        else if (!isPlaying && progressAmount > 0)
        {
            progressAmount = 0;
        }
    }
}
