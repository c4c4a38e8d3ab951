using PathSystem;
using PrivacySystem;
using static Corvanta.ScreenManager;

namespace Corvanta.Harness;

/// <summary>Moves between the game's screens by clicks, as a player does.</summary>
public static class JourneyDriving
{
    /// <summary>Seconds in which a block has grown, or an overlay has faded.</summary>
    public const double Animation = 1.3;

    extension(TestGame game)
    {
        public Screen Screen => ScreenManager.instance.current;

        /// <summary>The template of the expanded block that is in front, if any.</summary>
        public string? FrontBlock => UserInterface.UIManager.instance.frontBlock?.poolName;

        public PathPlanetNode Node(string id) =>
            PathManager.instance.GetNode(id) as PathPlanetNode
                ?? throw new InvalidOperationException($"There is no node '{id}'.");

        /// <summary>Goes from Home to the path, as a player who has answered the first messages before.</summary>
        /// <param name="stars">What they have earned so far, node by node along the path.</param>
        public TestGame OpenPath(params int[] stars)
        {
            (TutorialManager.instance.welcomeMessageSeen, PrivacyManager.instance.consentPromptSeen) = (true, true);
            foreach (var (node, earned) in PathManager.instance.nodes.Zip(stars))
            {
                new LevelUserData(node.resource.id) { starsEarned = earned }.Save();
            }

            return game.ClickOn("Home_Play").RunToScreen(Screen.Path);
        }

        /// <summary>Goes from Home to the path, as a player who has earned every star.</summary>
        public TestGame OpenWholePath() => game.OpenPath([.. PathManager.instance.nodes.Select(_ => 5)]);

        /// <summary>Runs until a screen has been entered and its overlay has lifted.</summary>
        public TestGame RunToScreen(Screen screen)
        {
            game.RunUntil(() => game.Screen == screen && !LoadingManager.instance.isShowing);
            game.Run(Animation);
            return game;
        }

        /// <summary>Runs until a block is in front and has grown to its size.</summary>
        public TestGame RunToBlock(string template)
        {
            game.RunUntil(() => game.FrontBlock == template);
            game.Run(Animation);
            return game;
        }

        /// <summary>Scrolls to a node with the wheel and clicks it, which opens its start panel unless it is locked.</summary>
        public TestGame ClickNode(string id)
        {
            var node = game.Node(id);
            game.Scroll((node.positionY - PathManager.instance.viewPositionY) / PathInput.WheelStep).Run(Animation);
            game.Click(Camera.Main.WorldToScreenPoint(node.Transform.Position).AsVector2()).Run(2);
            return game;
        }

        /// <summary>Two clicks in quick succession on a control.</summary>
        public TestGame DoubleClickOn(string name)
        {
            var point = game.Control(name).OnScreen();
            game.Click(point).Run(0.08);
            return game.Click(point);
        }

        /// <summary>Goes from the path, by the start panel and the preflight screen, into a level.</summary>
        public TestGame EnterLevel(string id, string button = "Level_Easy") =>
            game.ClickNode(id).ClickOn(button).RunToScreen(Screen.Level);
    }
}
