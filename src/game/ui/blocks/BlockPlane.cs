using ConfigSystem;
using InBetween;

namespace UserInterface;

/// <summary>What carries the blocks along in front of the camera, and slides them all away behind it.</summary>
public sealed class BlockPlane
{
    private readonly Between _visibilityTween = new(independentUpdate: true);
    private readonly Transform _plane;
    private float _planeDistanceOffset;
    private float _hiddenDistanceOffset;
    private float _visibilityAnimationDuration;

    public BlockPlane(GameObject layer)
    {
        _plane = layer.AddChild("Plane").Transform;
        container = _plane.GameObject.AddChild("Container");
    }

    /// <summary>The parent of the blocks, turned to face the camera.</summary>
    public GameObject container { get; }

    /// <summary>What was last asked for.</summary>
    public bool hidden { get; private set; }

    public Promise Slide(bool hide)
    {
        hidden = hide;
        var offset = hide ? _hiddenDistanceOffset : 0;
        var slide = Tween.To(() => _planeDistanceOffset, z => _planeDistanceOffset = z, offset, _visibilityAnimationDuration);
        return _visibilityTween.KillAndReset(false).Append(slide).Promise();
    }

    public void FollowCamera(float distance)
    {
        var camera = Camera.Main.Transform;
        _plane.Position = camera.Position + camera.Forward * (distance + _planeDistanceOffset);
        container.Transform.Rotation = camera.Rotation;
    }

    public void ApplyConfig(ConfigManager config)
    {
        _hiddenDistanceOffset = config.Float("ui.manager.hiddenDistanceOffset", -1.5f);
        _visibilityAnimationDuration = config.Float("ui.manager.visibilityAnimationDuration", 0.5f);
    }
}
