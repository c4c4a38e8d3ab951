using Meters;

namespace LoopSystem.Tests;

/// <summary>A desk with a row of buttons for each loop, and one for all of them.</summary>
public static class LoopExampleScene
{
    public static void Build(GameObject scene)
    {
        ExampleStage.Build(scene, Color.Hex(0x16506E));
        scene.FindInChildren<UserInterface_Old.UIMenuButtonManager>().Single().GameObject.SetActive(false); // There is no menu.
        var loops = scene.AddChild("Loops").Add(new LoopSystemTests());

        var card = scene.AddChild("Desk").ScreenCanvas(DrawLayer.Windows).Card().Wide(460);
        card.Title("Examples/Loops");
        var heads = card.Row();
        heads.Spacer();
        heads.Caption("Examples/Now").Wide(2 * Theme.ControlSize + Theme.Tight);
        heads.Caption("Examples/AtBoundary").Wide(2 * Theme.ControlSize + Theme.Tight);
        foreach (var n in Enumerable.Range(1, LoopSystemTests.NumLoops))
        {
            var row = card.Row();
            var dial = row.RingMeter(Theme.Accent).Sized(26);
            dial.GameObject.Add(new LoopDial(loops, n, dial));
            row.Heading().Showing($"loop.{n}").Aligned(Align.Start).Grow();
            AddPair(row, $"Loop{n}", () => loops.PlayLoop(n), () => loops.StopLoop(n));
            AddPair(row, $"Loop{n}AtBoundary", () => loops.PlayLoopAtBoundary(n), () => loops.StopLoopAtBoundary(n));
        }

        card.Divider();
        var all = card.Row();
        all.Heading("Examples/AllLoops").Aligned(Align.Start).Grow();
        AddPair(all, "All", loops.PlayAll, loops.StopAll);
        AddPair(all, "AllAtBoundary", loops.PlayAllAtBoundary, loops.StopAllAtBoundary);
    }

    private static void AddPair(Component row, string name, Action play, Action stop)
    {
        var pair = row.Row(Theme.Tight);
        pair.IconButton("play", ButtonKind.Normal).Named($"Play{name}").OnClick(play);
        pair.IconButton("stop", ButtonKind.Normal).Named($"Stop{name}").OnClick(stop);
    }

    /// <summary>Shows how near a loop is to its boundary.</summary>
    private sealed class LoopDial(LoopSystemTests loops, int number, Meter meter) : Behavior
    {
        protected override void Update() => meter.percentage =
            loops.PlayerOf(number) is { isPlaying: true } player ? (float)(player.currentBeat / player.loop.duration) : 0;
    }
}
