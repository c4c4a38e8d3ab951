/*
 * Passes events to the journal under the service name "analytics" while collection is enabled; a
 * screen change is logged as an ordinary event.
 */
namespace Corvanta.Engine;

internal sealed class LocalAnalytics(EventJournal journal) : IAnalytics
{
    public bool CollectionEnabled { get; set; }

    public void LogEvent(string name, IReadOnlyList<EventValue> parameters)
    {
        if (CollectionEnabled)
        {
            journal.Record("analytics", name, parameters);
        }
    }

    public void SetScreen(string name) => LogEvent("screen_view", [new("screen_name", name)]);
}
