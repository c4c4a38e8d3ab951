namespace PathSystem;

/// <summary>The 2-D labels of a node, and what a tap must hit to select it.</summary>
/// <param name="collider">Sits two levels below the overlay's object, where <see cref="PathInput"/> looks for it.</param>
public class PathNodeOverlay(BoxCollider collider) : PooledBehavior
{
    public PathNode? node { get; private set; }

    public BoxCollider collider { get; } = collider;

    /// <summary>Whether a click would select the node now.</summary>
    public bool isHovered { get; internal set; }

    public virtual void Initialize(PathNode node) => this.node = node;

    public virtual void OnOwnerDataChanged() { }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        node = null;
    }
}
