/*
 * Builds the update screen, hidden at first, and hands its canvas to a ForceUpdateManager, whose
 * click handler is wired to the download button.
 */
using UpdateSystem;

namespace Corvanta;

/// <summary>The screen that stands in front of a game that is too old to run.</summary>
public static class UpdateGate
{
    public static void Build(GameObject root)
    {
        var canvas = root.AddChild("Gate").ScreenCanvas(DrawLayer.Loading, order: 20).Hidden();
        // Stretched over the canvas and blocking the pointer, so touches beside the card don't
        // reach what lies behind it.
        var night = canvas.Image(new(0.45f, 0, 0)).Stretch();
        (night.Material, night.BlocksPointer) = (new("dawn"), true);

        var card = canvas.Card(padding: Theme.Margin + 4).Wide(432).At(Anchor.Center, y: 40);
        card.Emblem("download");
        card.Title("Update_Title");
        card.Body("Update_Body");
        var manager = root.Add(new ForceUpdateManager(canvas.GameObject));
        card.Column(padding: new(0, Theme.Tight, 0, 0)).Button("Update_Download", ButtonKind.Primary)
            .OnClick(manager.OnUpdateClicked);
    }
}
