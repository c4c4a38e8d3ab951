namespace Corvanta.Harness;

/// <summary>A scene of the game on a stepped clock. Features add their ways of driving it as extensions.</summary>
public sealed class TestGame(Stage? stage = null) : HeadlessHost(stage)
{
    /// <summary>Raised after every frame, however the game is driven.</summary>
    public event Action? Stepped;

    /// <summary>Loads one of the named scenes and runs its first frame.</summary>
    public TestGame Load(string scene = Scenes.Game, SceneOptions? options = null)
    {
        Scenes.Load(Stage, scene, options ?? new());
        Step();
        return this;
    }

    /// <summary>Loads the core managers and whatever the builder adds, and runs the first frame.</summary>
    public TestGame Load(Action<GameObject> build)
    {
        Scenes.Load(Stage, "Test", scene =>
        {
            CoreScene.BuildStandalone(scene);
            build(scene);
        });
        Step();
        return this;
    }

    public override void Step(double seconds)
    {
        base.Step(seconds);
        Stepped?.Invoke();
    }
}
