using AssetSystem;
using ConductorSystem;
using ResourceSystem;

namespace LoopSystem.Tests;

/// <summary>
/// Three loops to start and stop by hand, at once or when they next come round. Loops are numbered from 1.
/// </summary>
public sealed class LoopSystemTests : Behavior
{
    public const int NumLoops = 3;

    private IReadOnlyList<LoopResource> _loops = [];

    private static LoopManager Loops => LoopManager.instance;

    /// <summary>The player of a loop that is playing or waiting to.</summary>
    public LoopPlayer? PlayerOf(int number) =>
        number <= _loops.Count ? Loops.players.GetValueOrDefault(_loops[number - 1].id) : null;

    public void PlayLoop(int number) => With(number, loop => Loops.PlayNow(loop));

    public void StopLoop(int number) => With(number, loop => Loops.StopNow(loop.id));

    public void PlayLoopAtBoundary(int number) => With(number, loop => Loops.PlayAtBoundary(loop));

    public void StopLoopAtBoundary(int number) => With(number, loop => Loops.StopAtBoundary(loop.id));

    public void PlayAll() => ForAll(PlayLoop);

    public void StopAll() => ForAll(StopLoop);

    public void PlayAllAtBoundary() => ForAll(PlayLoopAtBoundary);

    public void StopAllAtBoundary() => ForAll(StopLoopAtBoundary);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        AssetManager.instance.AddSource(new ResourcesAssetSource());
        Conductor.instance.SetNewTempo(1.5f);
        Conductor.instance.Play();
        ResourceManager.instance.LoadAll<LoopResource>(["loop.1", "loop.2", "loop.3"])
            .Then(loops => { _loops = loops; })
            .Catch(error => LogE.Error(this, $"Couldn't load loops. Error:\n{error.Message}"));
        Stage.Tweens.DelayedCall(0.01f, PlayAll);
    }

    private static void ForAll(Action<int> operation)
    {
        for (var number = 1; number <= NumLoops; number++)
        {
            operation(number);
        }
    }

    private void With(int number, Action<LoopResource> operation)
    {
        if (number <= _loops.Count)
        {
            operation(_loops[number - 1]);
        }
    }
}
