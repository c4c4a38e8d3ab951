namespace Corvanta;

/// <summary>
/// A component of an object that lives in a pool. One placed in the scene counts as spawned when it starts.
/// </summary>
public abstract class PooledBehavior : Behavior
{
    /// <summary>The template it was last spawned from; empty for an object that never came from a pool.</summary>
    public string poolName { get; internal set; } = "";

    public bool previouslySpawned { get; private set; }

    /// <summary>Runs once, before the first <see cref="OnSpawn"/>.</summary>
    protected virtual void OnFirstSpawn() => previouslySpawned = true;

    protected virtual void OnSpawn() { }

    /// <summary>Runs once the object is parked: reset every field, unsubscribe, and give back what was taken.</summary>
    protected virtual void OnReclaim() { }

    protected override void Start()
    {
        if (!previouslySpawned)
        {
            NotifySpawned();
        }

        base.Start();
    }

    internal void NotifySpawned()
    {
        if (!previouslySpawned)
        {
            OnFirstSpawn();
        }

        OnSpawn();
    }

    internal void NotifyReclaimed() => OnReclaim();
}
