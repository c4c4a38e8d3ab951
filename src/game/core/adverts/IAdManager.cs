namespace AdSystem;

public delegate void RewardedVideoOpened();

public delegate void RewardedVideoClosed();

public delegate void RewardedVideoShowFailed(Exception error);

public delegate void RewardedVideoAvailabilityChanged(bool isAvailable);

/// <summary>The game's view of a rewarded-video service.</summary>
public interface IAdManager
{
    event RewardedVideoOpened? OnRewardedVideoOpened;

    /// <summary>The video has earned its reward.</summary>
    event RewardedVideoClosed? OnRewardedVideoClosed;

    /// <summary>The video did not start, broke off or was closed early. It earns nothing.</summary>
    event RewardedVideoShowFailed? OnRewardedVideoShowFailed;

    event RewardedVideoAvailabilityChanged? OnRewardedVideoAvailabilityChanged;

    void Initialize(string appKey);

    void OnApplicationPaused(bool isPaused);

    void UpdateConsent(bool trackingConsented);

    void ShowRewardedVideo();

    bool IsRewardedVideoAvailable();
}
