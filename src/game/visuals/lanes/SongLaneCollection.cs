/*
 * Keeps a lane for each playing loop, driven by the LoopManager's events while the owner has
 * subscribed it. A starting loop gets a pooled lane that expands, and a stopping one has its lane
 * collapse and then go back to the pool. Update lays out the whole row again each frame, so the
 * other lanes give way or close up as one grows or shrinks.
 */
using ColorSystem;
using LoopSystem;

namespace Corvanta;

/// <summary>A row of bars that share a width, one for each loop that starts while an owner has it switched on.</summary>
public sealed class SongLaneCollection : Behavior
{
    /// <summary>
    /// Includes lanes that are still collapsing, which keep a shrinking share of the width.
    /// </summary>
    private readonly List<SongLane> _lanes = [];
    private ColorManager? _colors;
    private float _padding;

    public float width { get; set; }

    public void OnOwnerSpawn()
    {
        // Has to be matched by OnOwnerReclaim, as a second subscription would make two lanes for
        // each loop.
        LoopManager.instance.OnPlayingLoop += CreateLane;
        LoopManager.instance.OnStoppingLoop += RemoveLane;
    }

    public void OnOwnerReclaim()
    {
        LoopManager.instance.OnPlayingLoop -= CreateLane;
        LoopManager.instance.OnStoppingLoop -= RemoveLane;
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
        _colors = ColorManager.instance;
        _colors.OnColorsChanged += Recolor;
    }

    protected override void DestroyBehavior() => _colors?.OnColorsChanged -= Recolor;

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _padding = Config.Float("song.lanes.padding", 0.025f);
    }

    protected override void Update() => UpdateLayout();

    private void CreateLane(LoopPlayer player)
    {
        // Such loops get no lane, and RemoveLane finds no match when they stop.
        if (player.loop.audioGroup.Contains("Transitions"))
        {
            return;
        }

        var lane = Pool.SpawnAndAttach<SongLane>("Song/Lanes/Lane", GameObject);
        lane.Initialize(player);
        lane.color = ColorManager.instance.primaryColor2;
        _lanes.Add(lane);
        lane.Expand();
    }

    private void RemoveLane(LoopPlayer player)
    {
        foreach (var lane in _lanes.Where(lane => lane.player == player))
        {
            // The lane leaves the list only after its collapse. Removing it in the body of this
            // loop would change the list during enumeration, which throws.
            lane.Collapse().Then(() =>
            {
                lane.OnOwnerReclaim();
                Pool.Reclaim(lane);
                _lanes.Remove(lane);
            });
        }
    }

    private void Recolor() => _lanes.ForEach(static lane => lane.color = ColorManager.instance.primaryColor2);

    private void UpdateLayout()
    {
        var totalScale = 0f;
        foreach (var lane in _lanes)
        {
            totalScale += lane.widthScale;
        }

        var left = -width / 2;
        foreach (var lane in _lanes)
        {
            // The check avoids 0 / 0 while every lane is still at scale 0. A width of 10 with
            // scales 1, 1 and 0.5 gives shares of 4, 4 and 2, centred on -3, 1 and 4.
            var share = totalScale == 0 ? 0 : width * lane.widthScale / totalScale;
            lane.xPosition = left + share / 2;
            // Neighbours end up half the padding apart, and a share smaller than that gives 0
            // instead of a negative, mirrored width.
            lane.width = MathF.Max(share - _padding / 2, 0);
            left += share;
        }
    }
}
