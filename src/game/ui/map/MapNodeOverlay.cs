namespace MapSystem;

/// <summary>The 2-D label of a node that can be tapped.</summary>
public class MapNodeOverlay : PooledBehavior
{
    public MapNode? node { get; private set; }

    public virtual void Initialize(MapNode node) => this.node = node;
}
