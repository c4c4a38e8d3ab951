/*
 * Holds the path's nodes in one ordered list and moves a camera rig over them. The view is three
 * values, X, Y and zoom; each setter stores its value and then calls UpdateView, so a tween moves
 * the camera merely by writing a property. Initialize supplies the rig, AddNode and AddChildNode
 * fill the list, and PositionChildNode follows once a parent's children are in. Selecting a node
 * zooms in first and calls its Select when the zoom has ended. While the path is hidden the values
 * may still change, but the rig stays put.
 */
using InBetween;

namespace PathSystem;

/// <summary>A vertical column of nodes, and the camera that scrolls along it and zooms in on the selected one.</summary>
/// <param name="container">Everything that is active only while the path is shown.</param>
public class PathManager(GameObject container, GameObject nodesContainer, Canvas overlayCanvas) : Singleton<PathManager>
{
    private readonly List<PathNode> _nodes = [];
    private readonly Between _positionXTween = new();
    private readonly Between _positionYTween = new();
    private readonly Between _zoomTween = new();
    private PathLayout? _layout;
    private Transform? _viewport;
    private float _minViewDistance;
    private float _maxViewDistance;
    private float _defaultViewZoom;
    private float _focusAnimationDuration;
    private float _zoomAnimationDuration;

    public enum VisibilityState
    {
        Hidden,
        Visible,
    }

    public VisibilityState visibilityState { get; private set; }

    public Canvas overlayCanvas { get; } = overlayCanvas;

    /// <summary>In path order: each main node after its children.</summary>
    public IReadOnlyList<PathNode> nodes => _nodes;

    public int numNodes => _nodes.Count;

    /// <summary>The main nodes laid out so far.</summary>
    public int numPositionedNodes { get; private set; }

    /// <summary>True from the moment the camera starts to zoom in on a node until it starts to zoom out.</summary>
    public bool hasSelection { get; private set; }

    public float viewPositionX { get; set => SetView(out field, value); }

    /// <summary>The camera's height, held between the first node and the last.</summary>
    public float viewPositionY
    {
        get;
        set
        {
            if (_nodes.Count > 0)
            {
                // Relies on the first node being the lowest and the last the highest. With nodes
                // from 0 to 40, a value of 55 becomes 40 and −3 becomes 0. On an empty list the
                // write is dropped.
                SetView(out field, MathF.Min(MathF.Max(value, _nodes[0].positionY), _nodes[^1].positionY));
            }
        }
    }

    /// <summary>From 0, the farthest, to 1, the nearest.</summary>
    public float viewZoom { get; set => SetView(out field, value); }

    /// <summary>
    /// The larger distance comes first, so a rising zoom brings the camera nearer. With the default
    /// settings, zoom 0.75 gives 50 − 0.75 × 48 = 14.
    /// </summary>
    public float viewDistance => Maths.Lerp(_maxViewDistance, _minViewDistance, viewZoom);

    /// <summary>
    /// Made on first use, so nodes can be laid out before ApplyConfig has run.
    /// </summary>
    private PathLayout layout => _layout ??= new();

    /// <param name="viewport">The camera rig.</param>
    public void Initialize(Transform viewport)
    {
        _viewport = viewport;
        (viewPositionX, viewPositionY, viewZoom) = (0, 0, _defaultViewZoom);
    }

    public void AddNode(PathNode node)
    {
        Insert(node, _nodes.Count);
        // The count is passed before it is raised, so the first main node gets position 0.
        // Children do not raise it and so leave no gaps in the column.
        node.Transform.LocalPosition = new(layout.MainPosition(numPositionedNodes++), 0);
    }

    /// <summary>
    /// Taking the parent's index pushes the parent up by one, which keeps children in the order
    /// they were added. With the parent at 3, the first child takes 3 and the second takes 4,
    /// leaving the parent at 5.
    /// </summary>
    public void AddChildNode(PathNode node, PathNode parentNode) => Insert(node, parentNode.index);

    /// <summary>Call this once all the parent's children are added.</summary>
    public void PositionChildNode(PathNode node, PathNode parentNode)
    {
        // The child's place among its siblings, from 0. With two children at 3 and 4 and the
        // parent at 5, this gives 2 + 3 − 5 = 0 and 2 + 4 − 5 = 1. It is only right when
        // numChildren matches the children inserted.
        var child = parentNode.numChildren + node.index - parentNode.index;
        var parent = new Vector2(parentNode.positionX, parentNode.positionY);
        node.Transform.LocalPosition = new(layout.ChildPosition(parent, child, parentNode.numChildren), 0);
    }

    public void RemoveAllNodes()
    {
        _nodes.Clear(node => Pool.Reclaim(node));
        // The next AddNode starts the layout again from position 0.
        numPositionedNodes = 0;
    }

    /// <summary>
    /// An index out of range gives null, so the overload by id can pass on the −1 of a failed
    /// search.
    /// </summary>
    public PathNode? GetNode(int nodeIndex) => nodeIndex >= 0 && nodeIndex < _nodes.Count ? _nodes[nodeIndex] : null;

    public PathNode? GetNode(string nodeId) => GetNode(GetIndexOfNode(nodeId));

    /// <returns>−1 when no node has this id.</returns>
    public int GetIndexOfNode(string nodeId) => _nodes.FindIndex(node => node.resource.id == nodeId);

    /// <summary>
    /// Compares heights only. On a tie the node earlier in the list wins, and the result is null
    /// when no other node is left.
    /// </summary>
    public PathNode? GetNodeClosestToViewport(PathNode? nodeToSkip) =>
        _nodes.Where(node => node != nodeToSkip).MinBy(node => MathF.Abs(node.positionY - viewPositionY));

    public Promise FocusNodeAnimated(PathNode? node)
    {
        if (node is null || node.positionY == viewPositionY)
        {
            return Promise.Resolved();
        }

        var scroll = Tween.To(() => viewPositionY, y => viewPositionY = y, node.positionY, _focusAnimationDuration);
        return Glide(_positionYTween, scroll);
    }

    public Promise ZoomInAnimated(PathNode node)
    {
        hasSelection = true;
        // X glides along with the zoom, because a child node may lie to the side of the main
        // column.
        return Zoom(1, node.positionX);
    }

    public Promise ZoomOutAnimated()
    {
        hasSelection = false;
        return Zoom(_defaultViewZoom, 0);
    }

    public Promise SelectNode(PathNode node) => ZoomInAnimated(node).Then(() =>
    {
        // The path may have been left, or its list replaced, while the camera flew.
        if (visibilityState != VisibilityState.Visible)
        {
            return;
        }

        if (_nodes.Contains(node))
        {
            node.Select();
        }
        else
        {
            // Zooming out also clears hasSelection. The promise of SelectNode does not wait for
            // it.
            UnselectNode();
        }
    });

    public Promise UnselectNode() => ZoomOutAnimated();

    /// <summary>
    /// Scroll and zoom run side by side on separate tweens, so Select waits for the zoom but not
    /// for the scroll.
    /// </summary>
    public Promise FocusAndSelectNodeAnimated(PathNode node) => Promise.All(FocusNodeAnimated(node), SelectNode(node));

    public Promise FocusAndSelectNodeAnimated(string nodeId) =>
        GetNode(nodeId) is { } node
            ? FocusAndSelectNodeAnimated(node)
            : Promise.Rejected(
                new KeyNotFoundException($"Couldn't focus and select node; node wasn't found. Node ID: {nodeId}"));

    public virtual void Show()
    {
        container.SetActive(true);
        // Must come before UpdateView, which does nothing while the state is Hidden.
        visibilityState = VisibilityState.Visible;
        ZoomOutAnimated();
        UpdateView();
    }

    public virtual void Hide()
    {
        container.SetActive(false);
        // Tweens still running go on changing the stored values, but they no longer reach the rig,
        // so the reset below holds.
        visibilityState = VisibilityState.Hidden;
        ResetView();
    }

    public void ResetView()
    {
        // Only the rig is reset. The stored view values stay, and Show places the camera from them
        // again.
        _viewport?.Position = Vector3.Zero;
        _viewport?.Rotation = Quaternion.Identity;
    }

    /// <summary>Places the camera, unless the path is hidden and so some other screen owns it.</summary>
    public void UpdateView()
    {
        if (visibilityState == VisibilityState.Visible)
        {
            _viewport?.LocalPosition = new(viewPositionX, viewPositionY, -viewDistance);
        }
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        // Nodes already placed keep their positions; only later placements ask the new layout.
        _layout = new();
        _minViewDistance = Config.Float("path.minViewDistance", 2f);
        _maxViewDistance = Config.Float("path.maxViewDistance", 50f);
        _defaultViewZoom = Config.Float("path.defaultViewZoom", 0.75f);
        _focusAnimationDuration = Config.Float("path.focusAnimationDuration", 0.75f);
        _zoomAnimationDuration = Config.Float("path.zoomAnimationDuration", 0.75f);
    }

    /// <summary>
    /// Each animated property has its own handle. Killing what ran on it keeps two tweens from
    /// writing the same property at once.
    /// </summary>
    private static Promise Glide(Between handle, Tween tween) =>
        handle.KillAndReset(false).Append(tween.SetEase(Ease.OutCubic)).Promise();

    private Promise Zoom(float zoom, float x) => Promise.All(
        Glide(_zoomTween, Tween.To(() => viewZoom, value => viewZoom = value, zoom, _zoomAnimationDuration)),
        Glide(_positionXTween, Tween.To(() => viewPositionX, value => viewPositionX = value, x, _zoomAnimationDuration)));

    private void Insert(PathNode node, int index)
    {
        node.Transform.SetParent(nodesContainer.Transform);
        _nodes.Insert(index, node);
        // Nodes from the insertion point on have moved, so they are renumbered. Setting an index
        // also notifies the node and its overlay, even for the new node.
        for (var i = index; i < _nodes.Count; i++)
        {
            _nodes[i].index = i;
        }
    }

    private void SetView(out float part, float value)
    {
        // Stored first, because UpdateView reads the value back through the properties.
        part = value;
        UpdateView();
    }
}
