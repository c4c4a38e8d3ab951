namespace Corvanta.Engine;

/// <summary>Measures where installations come from.</summary>
public interface IAttribution
{
    bool TrackingStopped { get; set; }

    void Start(string developerKey, string appId);
}
