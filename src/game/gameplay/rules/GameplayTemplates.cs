/*
 * Registers the recipe for single-player gameplay: the six helper behaviours are added to the root
 * first, because SinglePlayerGameplay takes them in its constructor.
 */
namespace Corvanta;

public static class GameplayTemplates
{
    public static void Register(Templates templates) =>
        templates.Add("Gameplay/SinglePlayerGameplay", root => root.Add(new SinglePlayerGameplay(
            root.Add(new Scorecard()),
            root.Add(new PlayerHealth()),
            root.Add(new PlayerLives()),
            root.Add(new BlindReveal()),
            root.Add(new CheckpointPlacer()),
            root.Add(new TutorialCues()))));
}
