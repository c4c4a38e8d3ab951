namespace Corvanta;

/// <summary>Keeps its object in line with one of the player's lanes, which spread with the window's width.</summary>
public sealed class LaneFollower(int lane) : Behavior
{
    protected override void LateUpdate()
    {
        if (LevelManager.exists
            && LevelManager.instance.gameSong?.PlayerLead().gameChannels is { } lanes
            && lane < lanes.Count)
        {
            Transform.LocalPosition = Transform.LocalPosition.SetX(lanes[lane].xOffset);
        }
    }
}
