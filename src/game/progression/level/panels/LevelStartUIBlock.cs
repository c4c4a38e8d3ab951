using PathSystem;
using UserInterface;

namespace Corvanta;

/// <summary>The block of a start panel. It never becomes a tile: collapsing it dismisses it and lets go of the node.</summary>
public sealed class LevelStartUIBlock(BlockLooks looks) : BasicUIBlock(looks)
{
    protected override void OnWillCollapse()
    {
        base.OnWillCollapse();

        // One that is leaving already has been replaced, and the selection belongs to its successor.
        if (!isLeaving)
        {
            LevelManager.instance.HideCurrentLevelStartUI();
            PathManager.instance.UnselectNode();
        }
    }
}
