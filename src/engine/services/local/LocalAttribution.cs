namespace Corvanta.Engine;

/// <summary>Writes one launch a run to the journal, as soon as it is both started and allowed to track.</summary>
internal sealed class LocalAttribution(Dispatcher dispatcher, EventJournal journal) : IAttribution
{
    private string? _appId;
    private bool _launchReported;

    public bool TrackingStopped
    {
        get;
        set
        {
            field = value;
            dispatcher.Post(ReportLaunch);
        }
    } = true;

    public void Start(string developerKey, string appId)
    {
        _appId = appId;
        dispatcher.Post(ReportLaunch);
    }

    private void ReportLaunch()
    {
        if (_appId is not null && !TrackingStopped && !_launchReported)
        {
            _launchReported = true;
            journal.Record("attribution", "launch", new EventValue("app_id", _appId));
        }
    }
}
