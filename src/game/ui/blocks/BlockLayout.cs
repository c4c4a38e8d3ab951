using ConfigSystem;

namespace UserInterface;

/// <summary>
/// The slots of the block layer, worked out from the camera as it is now. Tiles lie in a row along the bottom edge;
/// expanded blocks form a staircase that goes up and back from the middle of the view.
/// </summary>
public sealed class BlockLayout
{
    private readonly float _collapsedBlocksDistanceOffset = Config.Float("ui.manager.collapsedBlocksDistanceOffset", 0.25f);
    private readonly float _collapsedBlocksHiddenDistanceOffset =
        Config.Float("ui.manager.collapsedBlocksHiddenDistanceOffset", 0.75f);
    private readonly float _collapsedBlocksPadding = Config.Float("ui.manager.collapsedBlocksPadding", 0.075f);
    private readonly float _collapsedBlocksVerticalOffset = Config.Float("ui.manager.collapsedBlocksVerticalOffset", 0.125f);
    private readonly float _expandedBlocksDepthPadding = Config.Float("ui.manager.expandedBlocksDepthPadding", 0.5f);
    private readonly float _expandedBlocksHeightPadding = Config.Float("ui.manager.expandedBlocksHeightPadding", 0.35f);
    private readonly float _expandedBlockScale = Config.Float("ui.manager.expandedBlockScale", 0.8f);

    public static Vector3 expandedBlockAnchorPosition => Vector3.Zero;

    public float distanceFromCamera { get; } = Config.Float("ui.manager.distanceFromCamera", 1f);

    public float collapsedBlockTargetScale { get; } = Config.Float("ui.manager.collapsedBlocksMaxScale", 0.0875f);

    public float expandedBlockTargetScale => MathF.Min(expandedPlaneSize.X, expandedPlaneSize.Y) * _expandedBlockScale;

    private static ConfigManager Config => ConfigManager.instance;

    private Vector2 collapsedPlaneSize => FrustumSizeAtDistance(distanceFromCamera - _collapsedBlocksDistanceOffset);

    private Vector2 expandedPlaneSize => FrustumSizeAtDistance(distanceFromCamera);

    /// <summary>The width and height that the main camera sees at a distance.</summary>
    public static Vector2 FrustumSizeAtDistance(float distance)
    {
        var camera = Camera.Main;
        return new Vector2(camera.Aspect, 1) * (2 * distance * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians));
    }

    /// <param name="hidden">Brings the row so near to the camera that it leaves the view.</param>
    public Vector3 GetCollapsedBlockPosition(int blockIndex, int count, bool hidden) => new(
        (blockIndex - (count - 1) / 2f) * (collapsedBlockTargetScale + _collapsedBlocksPadding),
        _collapsedBlocksVerticalOffset - collapsedPlaneSize.Y / 2,
        -(hidden ? _collapsedBlocksHiddenDistanceOffset : _collapsedBlocksDistanceOffset));

    public Vector3 GetExpandedBlockPosition(int blockIndex, int count)
    {
        var scale = expandedBlockTargetScale;
        var step = new Vector3(0, scale + _expandedBlocksHeightPadding, scale + _expandedBlocksDepthPadding);
        return expandedBlockAnchorPosition + step * (count - 1 - blockIndex);
    }
}
