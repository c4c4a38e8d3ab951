/*
 * Drives a message block through a short branching dialogue. A yes on the first page leads to the
 * review page and a no to the feedback page. Accepting there acts and ends at the matching thanks
 * page, while declining, or closing the thanks, goes through Finish, which tells TutorialManager
 * that the request is over. On iOS the thanks wait on a timer with the review buttons locked;
 * disabling the component kills that timer and the next enabling unlocks the buttons.
 */
using AnalyticsSystem;
using UserInterface;

namespace Corvanta;

/// <summary>
/// Asks whether the player enjoys the game, and then for a review if they do, or for feedback if they do not.
/// </summary>
/// <param name="reviewPendingIcon">Stands in for the review button's icon while the system's own dialog is up.</param>
public sealed class RatingRequest(
    MessageUIBlock messageBlock, GlassButton reviewButton, Button noButton, Icon reviewPendingIcon) : Behavior
{
    private string _androidStoreReviewPageUrl = "";
    private string _iOSStoreReviewPageUrl = "";
    private float _nativeReviewDialogDelay;
    private Sequence? _nativeReviewWait;

    /// <summary>The block's pages, in their order.</summary>
    public enum Page
    {
        /// <summary>
        /// The numeric value is the page index handed to OpenPage, so Feedback opens page 3. A
        /// member inserted or moved here must be matched in the block's pages.
        /// </summary>
        Enjoy,
        Review,
        ReviewThanks,
        Feedback,
        FeedbackThanks,
    }

    public void OnEnjoyYesClicked() => Open(Page.Review, "tutorial_ratingRequest_enjoy_yes");

    public void OnEnjoyNoClicked() => Open(Page.Feedback, "tutorial_ratingRequest_enjoy_no");

    /// <summary>
    /// Goes to the thanks at once, without waiting for the store page. Two events are logged, the
    /// store opening first and then the yes.
    /// </summary>
    public void OnReviewClicked()
    {
        OpenAndroidStoreReviewPage();
        Open(Page.ReviewThanks, "tutorial_ratingRequest_review_yes");
    }

    /// <summary>
    /// The review button on iOS. The store's dialog never says that it has closed, so the thanks follow a delay.
    /// </summary>
    public void OnIOSReviewClicked()
    {
        DisableButtonsForNativeRatingRequest();
        OpenIOSStoreReviewPage();
        Report("tutorial_ratingRequest_review_yes");
        // Opens the page directly and not through Open, since the yes has been reported above. The
        // tween is kept so that OnDisable can stop it.
        _nativeReviewWait =
            Stage.Tweens.DelayedCall(_nativeReviewDialogDelay, () => messageBlock.OpenPage((int)Page.ReviewThanks));
    }

    public void OnReviewNoClicked() => Finish("tutorial_ratingRequest_review_no");

    public void OnReviewDoneClicked() => Finish("tutorial_ratingRequest_review_done");

    public void OnFeedbackClicked()
    {
        FeedbackManager.instance.SendFeedback();
        Open(Page.FeedbackThanks, "tutorial_ratingRequest_feedback_yes");
    }

    public void OnFeedbackNoClicked() => Finish("tutorial_ratingRequest_feedback_no");

    public void OnFeedbackDoneClicked() => Finish("tutorial_ratingRequest_feedback_done");

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _androidStoreReviewPageUrl =
            Config.String("ratingRequest.androidStoreReviewPage", "https://example.com/corvanta/review");
        _iOSStoreReviewPageUrl =
            Config.String("ratingRequest.iOSStoreReviewPage", "https://example.com/corvanta/review-ios");
        _nativeReviewDialogDelay = Config.Float("ratingRequest.nativeReviewDialogDelay", 5f);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Nothing unlocks the buttons when the delayed thanks page opens, so a block that is shown
        // again has to be reset here.
        EnableButtonsAfterNativeRatingRequest();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Otherwise the delayed call could still turn the page of a block that is no longer shown.
        // The field is null until the iOS button has been clicked.
        _nativeReviewWait?.Kill();
    }

    private static void Report(string eventName) => AnalyticsManager.instance.LogEvent(eventName);

    private static void Finish(string eventName)
    {
        TutorialManager.instance.FinishRatingRequest();
        Report(eventName);
    }

    private void Open(Page page, string eventName)
    {
        messageBlock.OpenPage((int)page);
        Report(eventName);
    }

    private void OpenAndroidStoreReviewPage()
    {
        LogE.Log(this, "Attempting to open Android store review page", _androidStoreReviewPageUrl);
        Stage.App.OpenLink(_androidStoreReviewPageUrl);
        Report("tutorial_ratingRequest_review_openStore_android");
    }

    private void OpenIOSStoreReviewPage()
    {
        LogE.Log(this, "Attempting to open iOS store review page:", _iOSStoreReviewPageUrl);
        Stage.App.OpenLink(_iOSStoreReviewPageUrl);
        Report("tutorial_ratingRequest_review_openStore_iOS");
    }

    private void DisableButtonsForNativeRatingRequest() => ShowPending(true);

    private void EnableButtonsAfterNativeRatingRequest() => ShowPending(false);

    private void ShowPending(bool pending)
    {
        // Both buttons lock together, so the player can neither ask for the review twice nor
        // decline while the wait runs.
        reviewButton.Interactable = noButton.Interactable = !pending;
        reviewButton.icon.GameObject.SetActive(!pending);
        reviewPendingIcon.GameObject.SetActive(pending);
    }
}
