/*
 * Keeps one body of the map on its orbit, with its colours, lock and overlay. The parent's
 * AddChild gives a satellite its size, orbit and tilt; each Update then works out the position
 * afresh from the shared orbit time of CelestialMapManager, so no error builds up from frame to
 * frame. Nodes and bodies come from a pool, so what Initialize sets up, OnReclaim has to undo. A
 * change in the user's records runs the lock check again.
 */
using MapSystem;
using UserDataSystem;

namespace Corvanta;

/// <summary>The parts that every node's template has.</summary>
public sealed record CelestialParts(Transform childrenContainer, SphereCollider collider, GameObject bodyContainer);

/// <summary>A node that carries a body and circles its parent on a tilted orbit.</summary>
public abstract class CelestialMapNode(CelestialParts parts, string bodyTemplate)
    : MapNode(parts.childrenContainer, parts.collider)
{
    private CelestialMapNodeOverlay? _overlay;
    /// <summary>
    /// Kept so that OnReclaim unsubscribes from the very instance that Initialize subscribed to.
    /// Null until the node is first given a resource.
    /// </summary>
    private UserDataManager? _records;
    /// <summary>
    /// The orbit's diameter in the parent's units; Update halves it for the radius. It is 0 until a
    /// parent adds the node.
    /// </summary>
    private float _orbitSize;
    private float _defaultBodySize;
    private float _defaultChildrenSize;
    private float _orbitPadding;
    private float _orbitSpeedCurveFactor;
    private float _orbitSpeedMultiplier;
    private float _showBodyRadiusThreshold;

    /// <summary>None for the universe.</summary>
    public MapNodeResource? resource { get; private set; }

    public MapNodeBody? body { get; private set; }

    /// <summary>While the node can be tapped.</summary>
    public CelestialMapNodeOverlay? overlay => _overlay;

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 orbitTilt { get; set; }

    /// <summary>In the parent's units.</summary>
    public float size { get => Transform.LocalScale.X; set => Transform.LocalScale = new(value); }

    /// <summary>
    /// Falls off exponentially, so wider orbits turn more slowly. With the default factors, size
    /// 0.5 gives 400 / e^0.15, about 344, and size 0.8 gives 400 / e^0.24, about 315.
    /// </summary>
    public float orbitSpeed => _orbitSize == 0 ? 0 : _orbitSpeedMultiplier / MathF.Exp(_orbitSize * _orbitSpeedCurveFactor);

    /// <inheritdoc cref="Camera.ProjectedRadius"/>
    public float projectionSpaceRadius => Camera.Main.ProjectedRadius(
        parts.bodyContainer.Transform.Position, parts.bodyContainer.Transform.WorldScale.X / 2);

    /// <inheritdoc cref="MapNodeBody.viewDepth"/>
    public float viewDepth => MathF.Log10(Transform.WorldScale.X / MapManager.instance.currentViewScale);

    protected virtual float bodySize => _defaultBodySize;

    protected virtual float childrenSize => _defaultChildrenSize;

    public override void Initialize(string id)
    {
        base.Initialize(id);
        // Unless overridden, bodySize comes from the configuration, so ApplyConfig must have run
        // by now.
        parts.bodyContainer.Transform.LocalScale = new(bodySize);
        SpawnBody();
    }

    public virtual void Initialize(MapNodeResource resource)
    {
        // Goes first because it spawns the body that the colours below are set on. At that point
        // the resource property still holds its previous value.
        Initialize(resource.id);
        (this.resource, GameObject.Name) = (resource, resource.name);
        _records = UserDataManager.instance;
        // Balanced by a single removal in OnReclaim, so a node is to be initialized with a
        // resource once per spawn.
        _records.OnChanged += UpdateLock;
        UpdateLock();
        body?.color1 = resource.color1;
        body?.color2 = resource.color2;
    }

    public override void AddChild(MapNode child)
    {
        base.AddChild(child);
        // Children of another kind are attached as well, but get no size or orbit here.
        if (child is CelestialMapNode satellite)
        {
            var random = Stage.Random;
            satellite.size = childrenSize;
            // Keeps the orbit clear of the parent's body and of its outer edge: by default from
            // 0.2 + 0.2 = 0.4 to 1 - 0.2 = 0.8. With that padding an overridden bodySize has to
            // stay below 0.6, or the bounds cross.
            satellite._orbitSize = random.Range(bodySize + _orbitPadding, 1 - _orbitPadding);
            satellite.orbitTilt = new(random.Range(0, 360), random.Range(0, 360), random.Range(0, 360));
        }
    }

    protected void AddChildren(string template, IEnumerable<MapNodeResource> records)
    {
        foreach (var record in records)
        {
            var child = Pool.Spawn<CelestialMapNode>(template);
            child.Initialize(record);
            AddChild(child);
        }
    }

    protected override void ShowOverlay()
    {
        var canvas = MapManager.instance.overlayCanvas.GameObject;
        _overlay = Pool.SpawnAndAttach<CelestialMapNodeOverlay>("Map/Overlays/Celestial", canvas);
        _overlay.Initialize(this);
        _overlay.Show();
    }

    protected override void HideOverlay()
    {
        var leaving = _overlay;
        // Cleared at once, so that the overlay property reads null while the old one is still
        // fading. The local keeps hold of it until it can go back to the pool, even if a new
        // overlay has been shown by then.
        _overlay = null;
        leaving?.Hide().Then(() => { Pool.Reclaim(leaving); });
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _defaultBodySize = Config.Float("map.node.defaultBodySize", 0.2f);
        _defaultChildrenSize = Config.Float("map.node.defaultChildrenSize", 0.1f);
        _orbitPadding = Config.Float("map.node.orbitPadding", 0.2f);
        _orbitSpeedCurveFactor = Config.Float("map.node.orbitSpeedCurveFactor", 0.3f);
        _orbitSpeedMultiplier = Config.Float("map.node.orbitSpeedMultiplier", 400f);
        _showBodyRadiusThreshold = Config.Float("map.node.showBodyRadiusThreshold", 0.001f);
    }

    /// <summary>
    /// Without the unsubscription a pooled node would go on reacting to changed records. Resetting
    /// the size and the orbit keeps the next user of the node from inheriting them.
    /// </summary>
    protected override void OnReclaim()
    {
        base.OnReclaim();
        (size, _orbitSize) = (1, 0);
        _records?.OnChanged -= UpdateLock;
        ReclaimBody();
    }

    protected override void Update()
    {
        // Only the body is switched off when it is too small to see; the node itself goes on
        // moving, and its children with it.
        parts.bodyContainer.SetActive(projectionSpaceRadius >= _showBodyRadiusThreshold);
        body?.viewDepth = viewDepth;
        if (parent is not null)
        {
            // Dividing by the parent's scale speeds up deeper systems, which offsets the slower
            // clock of a deeper view. The product is a double and is reduced to one turn before
            // the cast to float, since a large angle would lose its fine steps in single
            // precision.
            var angle = orbitSpeed / parent.Transform.WorldScale.X * CelestialMapManager.instance.orbitTime % Math.Tau;
            var orbit = new Orbit(_orbitSize / 2, Rotations.FromEuler(orbitTilt));
            Transform.LocalPosition = orbit.At((float)angle);
            (body as CelestialMapNodeBody)?.TraceOrbit(Transform.Parent, orbit, (float)angle);
        }
    }

    private void SpawnBody()
    {
        // Gives back a body from an earlier call first, so that a node never carries two.
        ReclaimBody();
        body = Pool.SpawnAndAttach<MapNodeBody>(bodyTemplate, parts.bodyContainer);
    }

    private void ReclaimBody()
    {
        if (body is not null)
        {
            Pool.Reclaim(body);
            body = null;
        }
    }

    /// <summary>
    /// A node without a resource counts as unlocked, because a null result is not equal to true.
    /// </summary>
    private void UpdateLock() => lockedState = resource?.GetLocked() == true ? LockedState.Locked : LockedState.Unlocked;
}
