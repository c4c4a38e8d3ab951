namespace Corvanta.Engine;

/// <summary>
/// Videos that earn a reward. Every <see cref="Show"/> ends in <see cref="Rewarded"/> or <see cref="ShowFailed"/>.
/// </summary>
public interface IRewardedVideos
{
    event Action? Opened;

    event Action? Rewarded;

    /// <summary>The video could not start, broke off or was closed early.</summary>
    event Action<VideoError>? ShowFailed;

    event Action<bool>? AvailabilityChanged;

    bool IsAvailable { get; }

    bool TrackingConsented { get; set; }

    void Initialize(string appKey);

    void SetPaused(bool paused);

    void Show();

    /// <summary>Logs whether the service has all it needs.</summary>
    void ValidateIntegration();
}

public sealed record VideoError(int Code, string Description)
{
    public override string ToString() => $"{Code}: {Description}";
}
