using UXGuidance;

namespace Corvanta;

/// <summary>Hints in the scene that follow one another in steps. Its object is active only while they do.</summary>
/// <param name="steps">The hints of a step are presented together, and the next step follows the last of them.</param>
public abstract class HintChain(params WorldContextualMessage[][] steps) : Behavior
{
    /// <returns>A promise that resolves when the last hint has gone.</returns>
    public Promise Present()
    {
        Dismiss();
        GameObject.SetActive(true);
        return Promise.Sequence(steps.Select<WorldContextualMessage[], Func<Promise>>(step => () => PresentTogether(step)))
            .Then(() => GameObject.SetActive(false));
    }

    public void Dismiss()
    {
        foreach (var hint in steps.SelectMany(step => step))
        {
            hint.Dismiss();
        }

        GameObject.SetActive(false);
    }

    private static Promise PresentTogether(WorldContextualMessage[] step) =>
        Array.ConvertAll(step, hint => hint.Present())[^1];
}

/// <summary>Teaches the two lanes of the first planet.</summary>
public sealed class DrumTutorial(
    WorldContextualMessage leftThumb,
    WorldContextualMessage rightThumb,
    WorldContextualMessage leftShoot,
    WorldContextualMessage rightShoot,
    WorldContextualMessage hitNotes)
    : HintChain([leftThumb, rightThumb], [leftShoot, rightShoot], [hitNotes]);

/// <summary>Prepares the player for the notes to fade.</summary>
public sealed class NightTutorial(
    WorldContextualMessage nightApproaching, WorldContextualMessage useYourEars, WorldContextualMessage dontStopDrumming)
    : HintChain([nightApproaching], [useYourEars], [dontStopDrumming]);
