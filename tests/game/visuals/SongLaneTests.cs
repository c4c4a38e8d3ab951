/*
 * Checks how song lanes divide a collection's width among playing loops and how a lane's volume
 * scale follows a drum thump. The constructor spawns the collection and starts the conductor
 * before a test plays loops, and each test then runs the game forward before reading the lanes.
 */
using ConductorSystem;
using LoopSystem;

namespace Corvanta.Tests;

public sealed class SongLaneTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Load(scene => scene.Add(new SongLaneCollection { width = 3 }));

    public SongLaneTests()
    {
        _game.Stage.FindAll<SongLaneCollection>().Single().OnOwnerSpawn();
        Conductor.instance.SetNewTempo(2);
        Conductor.instance.Play();
    }

    /// <summary>
    /// Searches the stage on every read, so lanes are current after a loop stops.
    /// </summary>
    private List<SongLane> Lanes => [.. _game.Stage.FindAll<SongLane>()];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Loops_share_the_width_and_transitions_get_none_of_it()
    {
        Array.ForEach(["a", "b", "c"], id => LoopManager.instance.PlayNow(DrumLoops.Make(id)));
        LoopManager.instance.PlayNow(DrumLoops.Make("riser", group: "Master/Loops/Transitions"));
        _game.Run(0.5);
        // Three loops in width 3 get 1 each, less 0.0125; two get 1.5 each, hence centres at
        // ±0.75.
        Assert.Equal([(-1f, 0.9875f), (0, 0.9875f), (1, 0.9875f)], Lanes.Select(lane => (lane.xPosition, lane.width)));

        LoopManager.instance.StopNow("b");
        _game.Run(0.5);
        Assert.Equal([-0.75f, 0.75f], Lanes.Select(lane => lane.xPosition));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_lane_swells_on_a_thump_and_sinks_after_it()
    {
        LoopManager.instance.PlayNow(DrumLoops.Make("drum", beatsPerThump: 4));
        // Four beats at tempo 2 last 2, so 2.05 falls just after a thump and 3.55 before the next
        // at 4.
        _game.Run(2.05);
        Assert.True(Lanes[0].volumeScaleDiff > 0.01f);
        _game.Run(1.5);
        Assert.InRange(Lanes[0].volumeScale, 0, 0.01);
    }
}
