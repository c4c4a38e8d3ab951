namespace Corvanta.Engine;

/// <summary>Writes app events to the journal. It has no screens, so it never covers the game.</summary>
internal sealed class LocalSocial(Dispatcher dispatcher, EventJournal journal) : ISocial
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed, Action<bool> gameShown) => dispatcher.Post(() =>
    {
        IsInitialized = true;
        completed();
    });

    public void ActivateApp() => LogAppEvent("app_activated", []);

    public void LogAppEvent(string name, IReadOnlyList<EventValue> parameters) =>
        journal.Record("social", name, parameters);
}
