using AnalyticsSystem;
using UserInterface;

namespace Corvanta;

/// <summary>
/// Asks whether the player enjoys the game, and then for a review if they do, or for feedback if they do not.
/// </summary>
public sealed class RatingRequest(MessageUIBlock messageBlock) : Behavior
{
    private string _storeReviewPageUrl = "";

    /// <summary>The block's pages, in their order.</summary>
    public enum Page
    {
        Enjoy,
        Review,
        ReviewThanks,
        Feedback,
        FeedbackThanks,
    }

    public void OnEnjoyYesClicked() => Open(Page.Review, "tutorial_ratingRequest_enjoy_yes");

    public void OnEnjoyNoClicked() => Open(Page.Feedback, "tutorial_ratingRequest_enjoy_no");

    public void OnReviewClicked()
    {
        OpenAndroidStoreReviewPage();
        Open(Page.ReviewThanks, "tutorial_ratingRequest_review_yes");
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
        _storeReviewPageUrl = Config.String("ratingRequest.androidStoreReviewPage", "https://example.com/corvanta/review");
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
        LogE.Log(this, "Attempting to open Android store review page", _storeReviewPageUrl);
        Stage.App.OpenLink(_storeReviewPageUrl);
        Report("tutorial_ratingRequest_review_openStore_android");
    }
}
