using AssetSystem;

namespace Corvanta;

/// <summary>
/// The keys of a level's lanes, from the left, in the player's layout. The row waits for the level's record, which
/// says how many lanes there are, and stays hidden when the record cannot be had.
/// </summary>
public sealed class LaneKeys(GameObject row, GameObject[] caps) : Behavior
{
    private string? _levelId;

    public int lanes { get; private set; }

    public void ShowLanesOf(PathPlanetResource planet)
    {
        var id = _levelId = planet.levelDataId;
        Show(0);
        AssetManager.instance.Require(id, "json")
            .Then(asset =>
            {
                if (id == _levelId)
                {
                    Show(LanesIn(asset));
                }
            })
            .Catch(_ => { });
    }

    private static int LanesIn(Asset asset)
    {
        var level = new LevelResource();
        level.InitFromAsset(asset);
        return level.song.mixes is [{ leads: [var player, ..] }, ..] ? player.numChannels : 0;
    }

    private void Show(int count)
    {
        lanes = Math.Clamp(count, 0, caps.Length);
        row.SetActive(lanes > 0);
        for (var lane = 0; lane < caps.Length; lane++)
        {
            caps[lane].SetActive(lane < lanes);
        }
    }
}
