namespace PathSystem;

/// <summary>A node of the path. What it shows and what selecting it does are up to its subclass.</summary>
public class PathNode : PooledBehavior
{
    private PathNodeResource? _resource;

    public PathNodeResource resource => _resource ?? throw new InvalidOperationException($"{this} has no record yet.");

    /// <summary>Its place in the path's list, where children come before their parent.</summary>
    public int index
    {
        get;
        set
        {
            field = value;
            OnUserDataChanged();
            overlay?.OnOwnerDataChanged();
        }
    }

    /// <summary>Set by the owner before the children are positioned.</summary>
    public int numChildren { get; set; }

    public float positionX
    {
        get => Transform.LocalPosition.X;
        set => Transform.LocalPosition = Transform.LocalPosition.SetX(value);
    }

    public float positionY
    {
        get => Transform.LocalPosition.Y;
        set => Transform.LocalPosition = Transform.LocalPosition.SetY(value);
    }

    protected PathNodeOverlay? overlay { get; set; }

    public void Initialize(PathNodeResource resource)
    {
        _resource = resource;
        SpawnOverlay();
    }

    /// <summary>Runs when the camera has zoomed in on the node.</summary>
    public virtual void Select() { }

    public virtual void OnUserDataChanged() { }

    protected virtual void SpawnOverlay() { }

    protected virtual void ReclaimOverlay() { }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        ReclaimOverlay();
    }
}
