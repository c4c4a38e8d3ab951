namespace Corvanta.Engine;

public interface IAnalytics
{
    /// <summary>While this is off, as it is at first, events and screens are dropped.</summary>
    bool CollectionEnabled { get; set; }

    void LogEvent(string name, IReadOnlyList<EventValue> parameters);

    void SetScreen(string name);
}
