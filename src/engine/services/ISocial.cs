namespace Corvanta.Engine;

public interface ISocial
{
    bool IsInitialized { get; }

    /// <param name="gameShown">Told false when the service covers the game with screens of its own, and true after.</param>
    void Initialize(Action completed, Action<bool> gameShown);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyList<EventValue> parameters);
}
