/*
 * Builds a desk for trying out the loop system by hand. Every row ends in two play and stop pairs,
 * one acting at once and one at the loop's boundary, wired straight to the methods of a
 * LoopSystemTests component. That component is created first, because the buttons and dials all
 * refer to it. Each loop's row also has a dial that reads its player in every frame.
 */
using Meters;
using UserInterface_Old;

namespace LoopSystem.Tests;

/// <summary>A desk with a row of buttons for each loop, and one for all of them.</summary>
public static class LoopExampleScene
{
    public static void Build(GameObject scene)
    {
        CoreScene.BuildStandalone(scene);
        ExampleStage.Add(scene, Color.Hex(0x16506E), begin: () => UIMenuButtonManager.instance.HideButton());
        var loops = scene.AddChild("Loops").Add(new LoopSystemTests());

        var card = scene.AddChild("Desk").ScreenCanvas(DrawLayer.Windows).Card().Wide(460);
        card.Title("Example_Loops");
        var heads = card.Row();
        heads.Spacer();
        // The width of one pair from AddPair, two buttons and the tight gap between them, so that
        // each caption stands over its column.
        heads.Caption("Example_Now").Wide(2 * Theme.ControlSize + Theme.Tight);
        heads.Caption("Example_AtBoundary").Wide(2 * Theme.ControlSize + Theme.Tight);
        AddLoop(1, (loops.PlayLoop1, loops.StopLoop1), (loops.PlayLoop1AtBoundary, loops.StopLoop1AtBoundary));
        AddLoop(2, (loops.PlayLoop2, loops.StopLoop2), (loops.PlayLoop2AtBoundary, loops.StopLoop2AtBoundary));
        AddLoop(3, (loops.PlayLoop3, loops.StopLoop3), (loops.PlayLoop3AtBoundary, loops.StopLoop3AtBoundary));

        card.Divider();
        var all = card.Row();
        all.Heading("Example_AllLoops").Aligned(Align.Start).Grow();
        AddPair(all, "All", (loops.PlayAll, loops.StopAll));
        AddPair(all, "AllAtBoundary", (loops.PlayAllAtBoundary, loops.StopAllAtBoundary));

        // Adds the immediate pair before the boundary pair, in the order of the captions above.
        void AddLoop(int number, (Action, Action) now, (Action, Action) atBoundary)
        {
            var row = card.Row();
            var dial = row.RingMeter(Theme.Accent).Sized(26);
            dial.GameObject.Add(new LoopDial(loops, number, dial));
            // The text key is the same string as the loop's resource id, such as loop.1.
            row.Heading().Showing($"loop.{number}").Aligned(Align.Start).Grow();
            AddPair(row, $"Loop{number}", now);
            AddPair(row, $"Loop{number}AtBoundary", atBoundary);
        }
    }

    private static void AddPair(Component row, string name, (Action Play, Action Stop) actions)
    {
        var pair = row.Row(Theme.Tight);
        // The names tell otherwise identical buttons apart, for example PlayLoop2AtBoundary or
        // StopAll.
        pair.IconButton("play", ButtonKind.Normal).Named($"Play{name}").OnClick(actions.Play);
        pair.IconButton("stop", ButtonKind.Normal).Named($"Stop{name}").OnClick(actions.Stop);
    }

    /// <summary>Shows how near a loop is to its boundary.</summary>
    private sealed class LoopDial(LoopSystemTests loops, int number, Meter meter) : Behavior
    {
        /// <summary>
        /// The share of the loop already played: beat 2 of a loop lasting 8 gives 0.25. It is 0
        /// when there is no player, or when the player is only waiting to start.
        /// </summary>
        protected override void Update() => meter.percentage =
            loops.PlayerOf(number) is { isPlaying: true } player ? (float)(player.currentBeat / player.loop.duration) : 0;
    }
}
