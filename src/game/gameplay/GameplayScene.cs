namespace Corvanta;

/// <summary>The listeners through which the player reaches a song.</summary>
public static class GameplayScene
{
    public static void Build(GameObject scene)
    {
        var listeners = scene.AddChild("Input listeners");
        listeners.Add(new KeyboardInputListener());
        listeners.Add(new TouchInputListener());
    }
}
