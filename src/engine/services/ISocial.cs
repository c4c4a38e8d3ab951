namespace Corvanta.Engine;

public interface ISocial
{
    bool IsInitialized { get; }

    /// <param name="gameShown">Told false when the service covers the game, and true afterwards.</param>
    void Initialize(Action completed, Action<bool> gameShown);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyList<EventValue> parameters);
}
