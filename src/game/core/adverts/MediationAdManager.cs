/*
 * Adapts the stage's video service to the events of IAdManager. Initialize starts the service and
 * subscribes the private handlers, which pass its events on to the game. A cached availability
 * flag, kept current by the service's event and by each query, decides whether a request to show a
 * video reaches the service or fails on the spot.
 */
namespace AdSystem;

/// <summary>Rewarded videos from the stage's video service.</summary>
public sealed class MediationAdManager : Singleton<MediationAdManager>, IAdManager
{
    /// <summary>
    /// False until Initialize or a query reads the service, so an earlier request to show a video
    /// ends in the failure event.
    /// </summary>
    private bool _isNetworkAvailable;

    public event RewardedVideoOpened? OnRewardedVideoOpened;

    public event RewardedVideoClosed? OnRewardedVideoClosed;

    public event RewardedVideoShowFailed? OnRewardedVideoShowFailed;

    public event RewardedVideoAvailabilityChanged? OnRewardedVideoAvailabilityChanged;

    private IRewardedVideos Service => Stage.Services.Videos;

    /// <summary>
    /// Call it once: each call adds the handlers again, and every service event would then be
    /// raised that many times.
    /// </summary>
    public void Initialize(string appKey)
    {
        Service.Initialize(appKey);
        _isNetworkAvailable = Service.IsAvailable;
        Service.Opened += RewardedVideoAdOpenedEvent;
        Service.Rewarded += RewardedVideoAdRewardedEvent;
        Service.ShowFailed += RewardedVideoAdShowFailedEvent;
        Service.AvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
    }

    public void OnApplicationPaused(bool isPaused) => Service.SetPaused(isPaused);

    public void UpdateConsent(bool trackingConsented) => Service.TrackingConsented = trackingConsented;

    /// <summary>With no video available the failure is reported within this call.</summary>
    public void ShowRewardedVideo()
    {
        if (_isNetworkAvailable)
        {
            Service.Show();
        }
        else
        {
            RewardedVideoAdShowFailedEvent(new(0, "Ad Network Unavailable"));
        }
    }

    /// <summary>
    /// Also refreshes the flag that ShowRewardedVideo tests, but raises no availability event.
    /// </summary>
    public bool IsRewardedVideoAvailable() => _isNetworkAvailable = Service.IsAvailable;

    public void ValidateIntegration()
    {
        LogE.Log(this, "[MediationAdManager] Validating the integration...");
        Service.ValidateIntegration();
        LogE.Log(this, "[MediationAdManager] Integration check complete.");
    }

    private void RewardedVideoAdOpenedEvent() => OnRewardedVideoOpened?.Invoke();

    private void RewardedVideoAdRewardedEvent() => OnRewardedVideoClosed?.Invoke();

    private void RewardedVideoAdShowFailedEvent(VideoError error) =>
        OnRewardedVideoShowFailed?.Invoke(new ApplicationException(error.ToString()));

    private void RewardedVideoAvailabilityChangedEvent(bool isAvailable)
    {
        // Stored before the event goes out, so a listener that shows a video from its handler is
        // judged by the new state.
        _isNetworkAvailable = isAvailable;
        OnRewardedVideoAvailabilityChanged?.Invoke(isAvailable);
    }
}
