/*
 * Follows one journey down through the map and back out, with the number in each picture's name
 * giving its place. Each click starts from the depth the last one reached, so a step cannot be
 * moved or dropped alone. The first visit needs a game without progress, so it has its own.
 */
using MapSystem;

namespace Corvanta.Tour;

/// <summary>The celestial map at each depth and in flight between them, and the navigation panel.</summary>
internal sealed class MapChapter : Chapter
{
    public override void Run(Photographer photographer)
    {
        using (var first = photographer.NewGame())
        {
            first.Load("map");
            first.Run(3);
            photographer.Shoot("0-first-visit");
        }

        // Opens with progress on two planets, unlike the first visit.
        using var game = photographer.NewGame().OpenMap(("planet.aubade", 5), ("planet.velmira", 3));
        photographer.Shoot("1-universe");

        game.ClickMapNode("The Cradle");
        photographer.Shoot("2-galaxy");
        game.ClickMapNode("Matins");
        photographer.Shoot("3-solar-system");
        game.ClickMapNode("Velmira");
        photographer.Shoot("4-planet");

        var center = game.Stage.Display.Size / 2;
        game.Drag(center, center + new Vector2(220, 0)).Run(2);
        photographer.Shoot("5-planet-turned");

        NavigationManager.instance.Expand();
        game.Run(1.2);
        photographer.Shoot("6-navigation");
        NavigationManager.instance.Collapse();

        // Selecting another child of the root from deep inside the first forces a flight out and
        // in again. The pictures follow at 3.65, 8.95 and 10.45 seconds, so a change to the
        // flight's timing means new waits here.
        MapManager.instance.SelectNodeThroughHierarchyAnimated(MapManager.instance.rootNode.children[1]);
        game.Run(3.65);
        photographer.Shoot("7-leaving-a-solar-system");
        game.Run(5.3);
        photographer.Shoot("8-entering-a-galaxy");
        game.Run(1.5);
        photographer.Shoot("9-locked-galaxy");
    }
}
