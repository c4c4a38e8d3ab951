namespace PathSystem;

/// <summary>A base for nodes that keep their own lock.</summary>
public class LockablePathNode : PooledBehavior
{
    public enum LockedState
    {
        Locked,
        Unlocked,
    }

    public LockedState lockedState { get; set; }

    public virtual void Unlock() { }
}
