namespace Corvanta.Engine;

/// <summary>
/// One running world: a scene and the systems it stands on, advanced a frame at a time by a host. A stage is run by one
/// thread at a time, the one that made it until <see cref="MoveToThisThread"/> hands it to another, so several can run
/// side by side.
/// </summary>
public sealed class Stage : IDisposable
{
    [ThreadStatic]
    private static Stage? _current;

    public Stage()
    {
        _current = this;
        Dispatcher = new(Log);
        App = new(this);
        Services = new(this);
        Tweens = new(Log);
        Input = new(Display, Log);
        Audio = new(Log, Dispatcher);
        Canvases = new(Input, Log);
        Translations = new(language => App.BuiltIn.Load($"Translations/{language}") as string, Log);
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage runs on this thread.");

    public Log Log { get; } = new();

    public FrameTime Time { get; } = new();

    public Display Display { get; } = new();

    public Templates Templates { get; } = new();

    public Dispatcher Dispatcher { get; }

    public Application App { get; }

    public Services Services { get; }

    public Tweens Tweens { get; }

    public Input Input { get; }

    public AudioEngine Audio { get; }

    public Haptics Haptics { get; } = new();

    public Physics Physics { get; } = new();

    public Graphics Graphics { get; } = new();

    public Canvases Canvases { get; }

    public Translations Translations { get; }

    public Random Random { get; init; } = new();

    public bool IsDisposed { get; private set; }

    internal ComponentRegistry Components { get; } = new();

    internal UncaughtErrors UncaughtErrors { get; } = new();

    /// <summary>Builds a scene, then wakes its components in the order they were added.</summary>
    public GameObject Load(string name, Action<GameObject> build) => new Template(name, build).Instantiate();

    /// <summary>The first <typeparamref name="T"/> on an active object. It searches the whole scene.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>() where T : class =>
        Components.All.Where(component => component.GameObject.ActiveInHierarchy).OfType<T>();

    /// <summary>Hands the stage over to the calling thread, which runs it from then on.</summary>
    public void MoveToThisThread() => _current = this;

    /// <summary>Runs one frame, up to but not including its drawing.</summary>
    public void Step(double seconds)
    {
        _current = this;
        Time.Advance(seconds);
        Audio.BeginFrame(seconds);
        Dispatcher.RunPosted();
        Input.BeginFrame();
        Canvases.RoutePointer();
        RunFixedSteps();
        Components.Run(Hook.Update);
        Tweens.Advance(Time);
        Components.Run(Hook.LateUpdate);
        Canvases.Arrange();
        Audio.EndFrame();
        UncaughtErrors.Report(Log);
        App.Preferences.Commit();
    }

    /// <summary>Replaces the list's contents with the frame as it stands.</summary>
    public void Draw(DrawList list) => Graphics.Draw(list, Display.Size);

    public void Dispose()
    {
        _current = this;
        var roots = Components.All.Select(component => RootOf(component.GameObject)).Distinct().Reverse().ToList();

        // Everything stops before anything goes, so that no hook meets a half-destroyed scene.
        roots.ForEach(root => root.SetActive(false));
        roots.ForEach(root => root.Destroy());
        Services.Dispose();
        App.Dispose();
        IsDisposed = true;
        _current = null;

        static GameObject RootOf(GameObject gameObject) => gameObject.Parent is { } parent ? RootOf(parent) : gameObject;
    }

    private void RunFixedSteps()
    {
        Physics.BeginSteps();
        while (Time.TakeFixedStep())
        {
            Components.Run(Hook.FixedUpdate);
            Physics.Step();
        }

        Physics.EndSteps(Time.StepFraction);
    }
}
