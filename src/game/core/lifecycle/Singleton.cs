namespace Corvanta;

/// <summary>A manager placed in the scene and reached by its type. The first use finds it and wakes it.</summary>
public abstract class Singleton<TBehavior> : Behavior where TBehavior : Behavior
{
    [ThreadStatic]
    private static TBehavior? _instance;

    /// <summary>The manager, for code that cannot work without it.</summary>
    public static TBehavior instance => GetInstance() ?? throw new InvalidOperationException(MissingMessage);

    /// <summary>Whether the manager has been found already. This never searches the scene.</summary>
    public static bool exists => _instance is { IsDestroyed: false } && _instance.Stage == Stage.Current;

    private static string MissingMessage =>
        $"An instance of type {typeof(TBehavior).FullName} is needed in the scene, but none was found.";

    public static void EnsureInitialized() => GetInstance();

    /// <summary>The manager or, with an error in the log, null when the scene has none.</summary>
    public static TBehavior? GetInstance()
    {
        if (exists)
        {
            return _instance;
        }

        // Stored before it wakes, so that its own wake-up can reach it.
        _instance = Stage.Current.Find<TBehavior>();
        if (_instance is null)
        {
            LogE.Error(null, MissingMessage);
        }

        _instance?.EnsureAwoken();
        return _instance;
    }
}
