namespace MapSystem;

/// <summary>The 2-D label of a node that can be tapped. Its node's tap target is kept where the label is seen.</summary>
public class MapNodeOverlay : PooledBehavior
{
    public MapNode? node { get; private set; }

    public virtual void Initialize(MapNode node) => this.node = node;

    /// <summary>
    /// Makes the node's collider a ball that is seen with this radius, in pixels, so that a ray from the camera hits
    /// exactly where the overlay is drawn, and where two overlap, the node nearer the camera.
    /// </summary>
    protected void FitCollider(float seenRadius)
    {
        if (node is not { collider: var collider })
        {
            return;
        }

        var camera = Camera.Main;
        var slope = seenRadius / (Stage.Display.Height / 2f) * float.TanPi(camera.FieldOfView / 360);
        var distance = Vector3.Distance(camera.Transform.Position, collider.Transform.Position);
        collider.Radius = slope * distance / MathF.Sqrt(1 + slope * slope) / collider.Transform.WorldScale.X;
    }
}
