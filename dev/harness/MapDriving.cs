using MapSystem;
using UserInterface;

namespace Corvanta.Harness;

/// <summary>Travels the celestial map as a player does.</summary>
public static class MapDriving
{
    /// <summary>A little longer than a flight from one node to the next.</summary>
    public const double FlightSeconds = 2.6;

    extension(TestGame game)
    {
        /// <summary>Starts the game on the map for a player who has seen the first messages and has these stars.</summary>
        public TestGame OpenMap(params (string Planet, int Stars)[] progress)
        {
            game.Load("map");
            TutorialManager.instance.welcomeMessageSeen = true;
            PrivacySystem.PrivacyManager.instance.consentPromptSeen = true;
            foreach (var (planet, stars) in progress)
            {
                game.EarnStars(planet, stars);
            }

            SpreadOrbits(MapManager.instance.rootNode);
            game.Run(3);
            return game;
        }

        /// <summary>Stores a planet as played, with this many stars.</summary>
        public void EarnStars(string planet, int stars)
        {
            var record = LevelUserData.Get(planet);
            InventoryManager.instance.starsEarned += stars - record.starsEarned;
            (record.starsEarned, record.plays) = (stars, record.plays + 1);
            record.Save();
        }

        /// <summary>Clicks a child of the selected node once it is clear of the interface, and waits out the flight.</summary>
        public void ClickMapNode(string name)
        {
            var node = MapManager.instance.selectedNode?.children.Find(child => child.GameObject.Name == name)
                ?? throw new InvalidOperationException($"The selected node has no child called '{name}'.");
            game.RunUntil(() => !game.Stage.Input.IsOverInterface(Pixel()) && !IsOnTile(Pixel()));
            game.Click(Pixel()).Run(FlightSeconds);

            Vector2 Pixel() => Camera.Main.WorldToScreenPoint(node.Transform.Position).AsVector2();

            bool IsOnTile(Vector2 pixel) =>
                game.Stage.Physics.Raycast(Camera.Main.ScreenPointToRay(pixel), UIBlockContainer.Layer) is not null;
        }
    }

    /// <summary>The same open, evenly spaced orbits in every run, whatever else has drawn random numbers.</summary>
    private static void SpreadOrbits(MapNode node)
    {
        foreach (var (i, child) in node.children.OfType<CelestialMapNode>().Index())
        {
            child.orbitTilt = new(40, 20 * i - 15, 360f * i / node.children.Count - 50);
            SpreadOrbits(child);
        }
    }
}
