/*
 * Loads three loops, starts the beat clock and offers parameterless methods that buttons can call.
 * Each of these leads to one of four private operations, directly for a single loop or through
 * ForAll for all three. The operations go through With, which turns a loop's number into its
 * resource and skips it if it isn't loaded. LoopManager does the playing and keeps the players.
 */
using AssetSystem;
using ConductorSystem;
using ResourceSystem;

namespace LoopSystem.Tests;

/// <summary>
/// Three loops to start and stop by hand, at once or when they next come round. Loops are numbered from 1.
/// </summary>
public sealed class LoopSystemTests : Behavior
{
    private const int NumLoops = 3;

    /// <summary>
    /// Empty until loading succeeds, and still empty if it fails. In the order of the ids requested
    /// in AwakeBehavior, so loop 1 is at index 0.
    /// </summary>
    private IReadOnlyList<LoopResource> _loops = [];

    private static LoopManager Loops => LoopManager.instance;

    /// <summary>The player of a loop that is playing or waiting to.</summary>
    public LoopPlayer? PlayerOf(int number) =>
        number <= _loops.Count ? Loops.players.GetValueOrDefault(_loops[number - 1].id) : null;

    public void PlayLoop1() => Play(1);

    public void PlayLoop2() => Play(2);

    public void PlayLoop3() => Play(3);

    public void StopLoop1() => Stop(1);

    public void StopLoop2() => Stop(2);

    public void StopLoop3() => Stop(3);

    public void PlayLoop1AtBoundary() => PlayAtBoundary(1);

    public void PlayLoop2AtBoundary() => PlayAtBoundary(2);

    public void PlayLoop3AtBoundary() => PlayAtBoundary(3);

    public void StopLoop1AtBoundary() => StopAtBoundary(1);

    public void StopLoop2AtBoundary() => StopAtBoundary(2);

    public void StopLoop3AtBoundary() => StopAtBoundary(3);

    public void PlayAll() => ForAll(Play);

    public void StopAll() => ForAll(Stop);

    public void PlayAllAtBoundary() => ForAll(PlayAtBoundary);

    public void StopAllAtBoundary() => ForAll(StopAtBoundary);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        // Added before LoadAll, which needs a source to find the loops in.
        AssetManager.instance.AddSource(new ResourcesAssetSource());
        // The clock is given its tempo and started before any loop is asked to play.
        Conductor.instance.SetNewTempo(1.5f);
        Conductor.instance.Play();
        ResourceManager.instance.LoadAll<LoopResource>(["loop.1", "loop.2", "loop.3"])
            .Then(loops => { _loops = loops; })
            .Catch(error => LogE.Error(this, $"Couldn't load loops. Error:\n{error.Message}"));
        // A single attempt: it plays only what is loaded by then, and otherwise the loops wait for
        // a button.
        Stage.Tweens.DelayedCall(0.01f, PlayAll);
    }

    private static void ForAll(Action<int> operation)
    {
        // Counts from 1 to match the numbers With expects.
        for (var number = 1; number <= NumLoops; number++)
        {
            operation(number);
        }
    }

    private void Play(int number) => With(number, loop => Loops.PlayNow(loop));

    /// <summary>
    /// Stopping goes by id, while playing needs the resource itself.
    /// </summary>
    private void Stop(int number) => With(number, loop => Loops.StopNow(loop.id));

    private void PlayAtBoundary(int number) => With(number, loop => Loops.PlayAtBoundary(loop));

    private void StopAtBoundary(int number) => With(number, loop => Loops.StopAtBoundary(loop.id));

    private void With(int number, Action<LoopResource> operation)
    {
        // Before loading ends the count is 0, so every number is passed over without an error.
        // With three loops, number 3 reads index 2.
        if (number <= _loops.Count)
        {
            operation(_loops[number - 1]);
        }
    }
}
