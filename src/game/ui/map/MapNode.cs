/*
 * Links map nodes into a tree and passes a node's selection on to its direct children. Select runs
 * Offer on each child, which enables its collider and calls Interactive; Unselect undoes this
 * through Withdraw. So selectedState tells whether a node's children are on offer, while its own
 * interactiveState follows its parent's selection. Subclasses draw the overlay through ShowOverlay
 * and HideOverlay.
 */
namespace MapSystem;

/// <summary>
/// A place in the map's tree. Its children can be tapped, and show their overlays, exactly while it is selected.
/// </summary>
/// <param name="collider">The tap target, on a child of the node's object.</param>
public abstract class MapNode(Transform childrenContainer, SphereCollider collider) : PooledBehavior
{
    public enum InteractiveState
    {
        Noninteractive,
        Interactive,
    }

    public enum LockedState
    {
        Locked,
        Unlocked,
    }

    public enum SelectedState
    {
        Unselected,
        Selected,
    }

    public enum VisibilityState
    {
        Hidden,
        Visible,
    }

    public string id { get; private set; } = "";

    public MapNode? parent { get; private set; }

    public List<MapNode> children { get; } = [];

    public SphereCollider collider { get; } = collider;

    public InteractiveState interactiveState { get; private set; }

    /// <summary>A locked node ignores taps, but the map can still fly to it.</summary>
    public LockedState lockedState { get; set; }

    public SelectedState selectedState { get; private set; }

    public VisibilityState visibilityState { get; protected set; }

    public virtual void Initialize(string id) => this.id = id;

    public virtual void AddChild(MapNode child)
    {
        child.Transform.SetParent(childrenContainer);
        children.Add(child);
        child.parent = this;
        // A child that joins after Select has run missed its pass over the children, so it is
        // offered here.
        if (selectedState == SelectedState.Selected)
        {
            Offer(child);
        }
    }

    public virtual void RemoveChild(MapNode child)
    {
        Withdraw(child);
        children.Remove(child);
    }

    /// <summary>
    /// Searches depth first and leaves out the node itself: with root, A and B in a chain, root
    /// finds B through A, but B does not contain B. MapManager uses it to pick the child to descend
    /// through.
    /// </summary>
    public bool ContainsDescendant(MapNode node) => children.Exists(child => child == node || child.ContainsDescendant(node));

    public virtual void Select()
    {
        // The children are offered before selectedState changes, so an override of Interactive
        // still sees its parent's previous state.
        children.ForEach(Offer);
        selectedState = SelectedState.Selected;
    }

    public virtual void Unselect()
    {
        children.ForEach(Withdraw);
        selectedState = SelectedState.Unselected;
    }

    /// <summary>Runs when the camera has arrived.</summary>
    public virtual void OnSelected() { }

    public virtual void Interactive()
    {
        interactiveState = InteractiveState.Interactive;
        ShowOverlay();
    }

    public virtual void Noninteractive()
    {
        interactiveState = InteractiveState.Noninteractive;
        HideOverlay();
    }

    public virtual void Show(bool immediately) { }

    public virtual void Hide(bool immediately) { }

    public virtual void Unlock(bool immediately) { }

    protected abstract void ShowOverlay();

    protected abstract void HideOverlay();

    /// <summary>
    /// Only this step enables the collider; calling Interactive alone shows the overlay without
    /// making the node tappable.
    /// </summary>
    private static void Offer(MapNode child)
    {
        child.collider.Enabled = true;
        child.Interactive();
    }

    private static void Withdraw(MapNode child)
    {
        child.collider.Enabled = false;
        child.Noninteractive();
    }
}
