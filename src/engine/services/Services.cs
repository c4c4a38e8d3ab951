namespace Corvanta.Engine;

/// <summary>
/// The outside services. Each starts as a small local one that sends nothing anywhere, and answers on the frame thread
/// in a later frame.
/// </summary>
public sealed class Services : IDisposable
{
    private readonly LocalCrashReports _crashes;

    internal Services(Stage stage)
    {
        Journal = new(stage);
        _crashes = new(stage);
        Cloud = new LocalCloud(stage, Journal, _crashes);
        Social = new LocalSocial(stage.Dispatcher, Journal);
        Attribution = new LocalAttribution(stage.Dispatcher, Journal);
        Videos = new LocalRewardedVideos(stage);
    }

    public EventJournal Journal { get; }

    public ICloud Cloud { get; set; }

    public ISocial Social { get; set; }

    public IAttribution Attribution { get; set; }

    public IRewardedVideos Videos { get; set; }

    /// <summary>Returns when all that the services were given is on disk.</summary>
    public void Dispose()
    {
        Journal.Flush();
        _crashes.Flush();
    }
}
