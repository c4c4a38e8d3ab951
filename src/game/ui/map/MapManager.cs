using FootageSystem;
using InBetween;
using UserInterface_Old;

namespace MapSystem;

/// <summary>
/// A tree of nodes in 3-D, seen one level at a time. Selecting a node flies the camera to it and to its scale.
/// </summary>
/// <param name="container">Everything that is active only while the map is shown.</param>
/// <param name="map">The parent of the root node.</param>
public sealed class MapManager(
    GameObject container, Transform map, MapView view, Canvas overlayCanvas, UIIconButton backButton)
    : Singleton<MapManager>
{
    private readonly Between _viewTween = new();
    private MapNode? _rootNode;
    private Transform? _viewport;
    private float _viewTweenPosition;
    private float _baseViewSize;
    private float _maxZoomInScale;
    private float _maxZoomOutScale;
    private float _selectNodeAnimationDuration;
    private float _zoomCurveScale;

    public delegate void Hidden();

    public delegate void Shown();

    public event Hidden? OnHidden;

    public event Shown? OnShown;

    public enum VisibilityState
    {
        Hidden,
        Visible,
    }

    public VisibilityState visibilityState { get; private set; }

    public Canvas overlayCanvas { get; } = overlayCanvas;

    public MapNode rootNode => _rootNode ?? throw new InvalidOperationException("The map has not been given its root.");

    public MapNode? selectedNode { get; private set; }

    public MapNode? prevSelectedNode { get; private set; }

    public Quaternion rotation { get => view.rotation; set => view.rotation = value; }

    /// <summary>From −1, the farthest, to 1, the nearest. Reaching the farthest goes up to the parent.</summary>
    public float zoom
    {
        get;
        set
        {
            field = Math.Clamp(value, -1, 1);
            if (value <= -1)
            {
                OnBackButtonPressed();
            }
        }
    }

    public float viewSize => Maths.Lerp(
        _baseViewSize,
        zoom >= 0 ? _baseViewSize / _maxZoomInScale : _baseViewSize * _maxZoomOutScale,
        MathE.Logistic(MathF.Abs(zoom), _zoomCurveScale, 0.5f));

    /// <summary>The world scale of what the camera is framing, also in the middle of a flight.</summary>
    public float currentViewScale => selectedNode is { } to
        ? Maths.Lerp((prevSelectedNode ?? to).Transform.WorldScale.X, to.Transform.WorldScale.X, _viewTweenPosition)
        : maxViewScale;

    public float maxViewScale => map.WorldScale.X;

    public void Initialize(MapNode rootNode, Transform viewport)
    {
        rootNode.Transform.SetParent(map);
        (_rootNode, _viewport) = (rootNode, viewport);
        SelectNode(rootNode);
        prevSelectedNode = rootNode;
    }

    public void Show()
    {
        container.SetActive(true);
        visibilityState = VisibilityState.Visible;
        OnShown?.Invoke();
    }

    public void Hide()
    {
        container.SetActive(false);
        visibilityState = VisibilityState.Hidden;
        ResetView();
        OnHidden?.Invoke();
    }

    /// <summary>Selects a node with no flight.</summary>
    public void SelectNode(MapNode node)
    {
        prevSelectedNode = selectedNode;
        if (selectedNode is not null)
        {
            UnselectNode(selectedNode);
        }

        (selectedNode, _viewTweenPosition) = (node, 1);
        node.Select();
        _ = node.parent is null ? backButton.visibility.Hide(false) : backButton.visibility.Show(false);
    }

    public void UnselectNode(MapNode node)
    {
        node.Unselect();
        selectedNode = null;
    }

    public void NotifySelectedNode() => selectedNode?.OnSelected();

    public Promise SelectNodeAnimated(MapNode node) => SelectNodeAnimated(node, _selectNodeAnimationDuration, Ease.InOutQuart);

    /// <summary>Flies to a node. A request made during a flight is dropped, and resolves at once.</summary>
    public Promise SelectNodeAnimated(MapNode node, float animationDuration, Ease ease)
    {
        if (_viewTween.playing || node == selectedNode)
        {
            return Promise.Resolved();
        }

        SelectNode(node);
        _viewTweenPosition = 0;
        return _viewTween.KillAndReset(false)
            .Append(Tween.To(() => _viewTweenPosition, t => _viewTweenPosition = t, 1, animationDuration).SetEase(ease))
            .Join(Tween.To(() => zoom, value => zoom = value, 0, animationDuration).SetEase(ease))
            .Promise().Then(node.OnSelected);
    }

    public Promise SelectParentNode() => selectedNode?.parent is { } parent
        ? SelectNodeAnimated(parent)
        : Promise.Rejected(new InvalidOperationException("No parent found"));

    /// <summary>Flies to any node a level at a time: up to the nearest common ancestor, then down.</summary>
    public Promise SelectNodeThroughHierarchyAnimated(MapNode node)
    {
        if (_viewTween.playing)
        {
            return Promise.Resolved();
        }

        if (node == selectedNode)
        {
            node.OnSelected();
            return Promise.Resolved();
        }

        var next = selectedNode?.children.Find(child => child == node || child.ContainsDescendant(node));
        var flight = next is null ? SelectParentNode() : SelectNodeAnimated(next);
        return next == node ? flight : flight.Then(() => SelectNodeThroughHierarchyAnimated(node));
    }

    /// <summary>The map keeps no index of its nodes, so an id selects nothing. Ask the tree's owner for the node.</summary>
    public void SelectNode(string nodeId) { }

    /// <inheritdoc cref="SelectNode(string)"/>
    public Promise SelectNodeAnimated(string nodeId) => Promise.Resolved();

    /// <inheritdoc cref="SelectNode(string)"/>
    public Promise SelectNodeThroughHierarchyAnimated(string nodeId) => Promise.Resolved();

    public void OnBackButtonPressed()
    {
        if (selectedNode?.parent is not null)
        {
            SelectParentNode();
        }
    }

    public void UpdateView()
    {
        if (visibilityState == VisibilityState.Visible && _viewport is not null
            && (prevSelectedNode?.Transform, selectedNode?.Transform) is ({ } from, { } to))
        {
            var position = Maths.Lerp(from.Position, to.Position, _viewTweenPosition);
            view.Frame(_viewport, position, Maths.Lerp(from.WorldScale, to.WorldScale, _viewTweenPosition), viewSize);
        }
    }

    public void ResetView()
    {
        _viewport?.Position = Vector3.Zero;
        _viewport?.Rotation = Quaternion.Identity;
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
        backButton.EnsureAwoken();
        rotation = Quaternion.Identity;
        FootageManager.instance.OnCaptureModeChanged += _ => backButton.alpha = FootageManager.instance.isCapturing ? 0 : 1;
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _baseViewSize = Config.Float("map.manager.baseViewSize", 1.5f);
        _maxZoomInScale = MathF.Max(1, Config.Float("map.manager.maxZoomInScale", 2f));
        _maxZoomOutScale = Config.Float("map.manager.maxZoomOutScale", 3f);
        _selectNodeAnimationDuration = Config.Float("map.manager.selectNodeAnimationDuration", 2.5f);
        _zoomCurveScale = Config.Float("map.manager.zoomCurveScale", 10f);
    }

    protected override void LateUpdate() => UpdateView();
}
