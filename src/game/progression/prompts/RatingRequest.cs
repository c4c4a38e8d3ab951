using AnalyticsSystem;
using UserInterface;

namespace Corvanta;

/// <summary>Asks whether the player enjoys the game, and then for a review if they do, or for feedback if they do not.</summary>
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

    public void OnEnjoyYesClicked() => Open(Page.Review, "enjoy_yes");

    public void OnEnjoyNoClicked() => Open(Page.Feedback, "enjoy_no");

    public void OnReviewClicked()
    {
        OpenAndroidStoreReviewPage();
        Open(Page.ReviewThanks, "review_yes");
    }

    public void OnReviewNoClicked() => Finish("review_no");

    public void OnReviewDoneClicked() => Finish("review_done");

    public void OnFeedbackClicked()
    {
        FeedbackManager.instance.SendFeedback();
        Open(Page.FeedbackThanks, "feedback_yes");
    }

    public void OnFeedbackNoClicked() => Finish("feedback_no");

    public void OnFeedbackDoneClicked() => Finish("feedback_done");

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

    private static void Report(string answer) => AnalyticsManager.instance.LogEvent($"tutorial_ratingRequest_{answer}");

    private static void Finish(string answer)
    {
        TutorialManager.instance.FinishRatingRequest();
        Report(answer);
    }

    private void Open(Page page, string answer)
    {
        messageBlock.OpenPage((int)page);
        Report(answer);
    }

    private void OpenAndroidStoreReviewPage()
    {
        LogE.Log(this, "Attempting to open Android store review page", _storeReviewPageUrl);
        Stage.App.OpenLink(_storeReviewPageUrl);
        Report("review_openStore_android");
    }
}
