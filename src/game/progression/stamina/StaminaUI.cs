/*
 * Runs the video button of the stamina window and the notice that fades in above it. A click marks
 * a video as being processed and asks GameAdManager to show one; StaminaUIManager listens for the
 * outcome, clears the mark and supplies the notice text. Update combines that mark with ad
 * availability and the stamina level to decide whether the button responds.
 */
using AnalyticsSystem;
using StaminaSystem;
using UserInterface;
using UserInterface.Elements;

namespace Corvanta;

/// <summary>The stamina window's button, which trades a video for stamina, and its notice.</summary>
public sealed class StaminaUI(
    Button addButton,
    UISpinner addLoadingSpinner,
    CanvasGroup addIcon,
    FadeInTransition notificationTransition,
    Label notificationText) : Behavior
{
    public bool rewardedVideosAvailable { get; set; }

    /// <summary>While a video is asked for or playing, a spinner stands in for the button's icon.</summary>
    public bool rewardedVideoProcessing
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                addLoadingSpinner.ShowFade();
                addIcon.Alpha = 0;
            }
            else
            {
                // The icon returns after the spinner has faded out, so the two don't overlap.
                // Catch stands before Then so that a failed fade is logged and the icon still
                // comes back.
                addLoadingSpinner.HideFade()
                    .Catch(error => LogE.Warning(this, $"Loading Spinner Error: {error.Message}"))
                    .Then(() => addIcon.Alpha = 1);
            }
        }
    }

    public void OnAddButtonClicked()
    {
        AnalyticsManager.instance.LogEvent("stamina_showAd", StaminaManager.instance.analyticsSharedParameters);
        // Set before the video is requested, so a failure reported during the call can still clear
        // it afterwards.
        rewardedVideoProcessing = true;
        GameAdManager.instance.ShowRewardedVideo();
    }

    public void ShowNotification(string text)
    {
        notificationText.Text = text;
        notificationTransition.Animate();
    }

    public void ResetNotification() => notificationTransition.ResetUI();

    protected override void Update() =>
        addButton.Interactable = !StaminaManager.instance.isFull && rewardedVideosAvailable && !rewardedVideoProcessing;
}
