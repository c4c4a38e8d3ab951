using PathSystem;
using UserDataSystem;
using UXGuidance;

namespace Corvanta;

/// <summary>A level on the path: a turning planet that pulses while it is open and has no stars.</summary>
/// <param name="bodyContainer">The parent of the model. Its scale is the planet's diameter.</param>
public class PathPlanetNode(GameObject bodyContainer, PulseWorldAttentionPuller attentionPuller) : PathNode
{
    public const string Template = "Path/Nodes/Planet";

    private PathPlanetNodeBody? _body;
    private bool _lockingEnabled;

    public int starsEarned { get; private set; }

    public int gameOverStarsEarned { get; private set; }

    /// <summary>The outcome of <see cref="GetLocked"/> at the last refresh.</summary>
    public bool isLocked { get; private set; }

    public PathPlanetResource planetResource => (PathPlanetResource)resource;

    public PathPlanetNodeOverlay? planetOverlay => overlay as PathPlanetNodeOverlay;

    public float radius => bodyContainer.Transform.WorldScale.X / 2;

    /// <summary>The planet's radius as it is seen, in halves of the view's height; 0 from inside it.</summary>
    public float projectionSpaceRadius =>
        Camera.Main.ProjectedRadius(bodyContainer.Transform.Position, radius) is < float.PositiveInfinity and var seen
            ? seen
            : 0;

    public void Initialize(PathPlanetResource resource)
    {
        base.Initialize(resource);
        GameObject.Name = resource.name;
        numChildren = resource.moons.Count;
        _body = Pool.SpawnAndAttach<PathPlanetNodeBody>(PathPlanetNodeBody.Template, bodyContainer);
        _body.Show(resource);
        UpdateStarsEarned();
    }

    /// <summary>Only a moon with no stars locks the node after it.</summary>
    public bool GetLocked()
    {
        if (!_lockingEnabled || PathManager.instance.GetNode(index - 1) is not PathMoonNode previous)
        {
            return false;
        }

        // The moon may not have heard of the change yet: a planet subscribes before its moons.
        previous.UpdateStarsEarned();
        return previous.starsEarned == 0;
    }

    public Promise AnimateProgress() => planetOverlay?.AnimateProgress() ?? Promise.Resolved();

    public void UpdateStarsEarned()
    {
        var record = LevelUserData.Get(resource.id);
        (starsEarned, gameOverStarsEarned) = (record.starsEarned, record.gameOverStarsEarned);
    }

    public override void Select()
    {
        LevelManager.instance.HideCurrentLevelStartUI();
        LevelManager.instance.ShowLevelStartUI(planetResource);
    }

    public override void OnUserDataChanged()
    {
        UpdateStarsEarned();
        isLocked = GetLocked();
        planetOverlay?.UpdateProgress();
        planetOverlay?.UpdateLocked();
        attentionPuller.running = !isLocked && starsEarned == 0;
        _body?.dimmed = isLocked;
    }

    protected override void SpawnOverlay()
    {
        overlay = Pool.SpawnAndAttach<PathPlanetNodeOverlay>(
            PathPlanetNodeOverlay.Template, PathManager.instance.overlayCanvas.GameObject);
        overlay.Initialize(this);
    }

    protected override void ReclaimOverlay()
    {
        if (overlay is not null)
        {
            Pool.Reclaim(overlay);
            overlay = null;
        }
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        var wasEnabled = _lockingEnabled;
        _lockingEnabled = Config.Bool("level.lockingEnabled", true);
        if (_lockingEnabled != wasEnabled && _body is not null)
        {
            OnUserDataChanged();
        }
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        ApplyConfig();
        UserDataManager.instance.OnChanged += OnUserDataChanged;
    }

    /// <summary>A node that has never been on screen has not started, and so has missed any change until now.</summary>
    protected override void Start()
    {
        base.Start();
        ApplyConfig();
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        UserDataManager.instance.OnChanged -= OnUserDataChanged;
        if (_body is not null)
        {
            Pool.Reclaim(_body);
            _body = null;
        }
    }
}

/// <summary>A moon: a smaller, pale node that must have stars before the next one opens.</summary>
public sealed class PathMoonNode(GameObject bodyContainer, PulseWorldAttentionPuller attentionPuller)
    : PathPlanetNode(bodyContainer, attentionPuller)
{
    public new const string Template = "Path/Nodes/Moon";
}
