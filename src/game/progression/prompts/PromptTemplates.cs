/*
 * Registers the builders of the prompt panels. Consent is a single card, while rating and
 * notifications are stacks of pages handed to a MessageUIBlock, which opens one by its number.
 * Each builder makes the layout first, then the component that handles the answers, and connects
 * the buttons last, because the handlers are methods of that component. PromptPage holds the
 * layout that the paged prompts share.
 */
using PrivacySystem;
using UserInterface;

namespace Corvanta;

/// <summary>The panels that ask the player for something: consent, a review or feedback, and notifications.</summary>
public static class PromptTemplates
{
    public const string Rating = "Tutorial/RatingRequest/RatingRequestMessage";
    public const string Notifications = "Tutorial/NotificationRequest/NotificationRequestMessage";

    /// <summary>
    /// The pages of a prompt share one box of this height, so the panel does not change size from
    /// page to page.
    /// </summary>
    private const float PageHeight = 290;

    public static void Register(Templates templates)
    {
        templates.Add(PrivacyManager.PromptTemplate, BuildConsent);
        templates.Add(Rating, BuildRating);
        templates.Add(Notifications, BuildNotifications);
    }

    private static void BuildConsent(GameObject root)
    {
        var card = root.Message("privacy", "Consent_Title");
        var consent = root.Add(new ConsentUI());
        card.Body("Consent_Body");
        var facts = card.Well(spacing: 12);
        facts.Step("lock", "Consent_Where");
        facts.Step("settings", "Consent_Change");

        var buttons = card.Column(Theme.Tight);
        var answers = buttons.Row(spacing: 12);
        answers.Button("Consent_Decline").Grow().OnClick(consent.OnDeclineClicked);
        answers.Button("Consent_Accept", ButtonKind.Primary).Grow().OnClick(consent.OnAcceptClicked);
        buttons.Button("Consent_Policy", ButtonKind.Quiet, "open_in_new").Tall(34).OnClick(consent.OnPolicyClicked);
    }

    private static void BuildRating(GameObject root)
    {
        var looks = root.Block("star");
        var stack = looks.card.Box().Tall(PageHeight);
        var enjoy = new PromptPage(stack, "heart", "Rating_Enjoy", Theme.Danger);
        var review = new PromptPage(stack, "star", "Rating_Review", Theme.Gold);
        var reviewThanks = new PromptPage(stack, "check", "Rating_ReviewThanks");
        var feedback = new PromptPage(stack, "mail", "Rating_Feedback");
        var feedbackThanks = new PromptPage(stack, "check", "Rating_FeedbackThanks");
        // Pages are numbered by their order here, so moving one changes which page a number opens.
        var block =
            new MessageUIBlock(looks, enjoy.page, review.page, reviewThanks.page, feedback.page, feedbackThanks.page);
        // Added directly instead of through Ask, because RatingRequest takes the buttons
        // themselves and they must exist before it does.
        var (noReview, yesReview) = review.AddAnswers(yesIcon: "rate_review");
        var pending = yesReview.face.Icon("hourglass", 20, Theme.Ink);
        // Moves the hourglass to the front of the button's face, before what the button already
        // holds.
        pending.Transform.SetSiblingIndex(0);
        var request = root.Add(new RatingRequest(root.Add(block), yesReview, noReview, pending));

        enjoy.Ask(request.OnEnjoyNoClicked, request.OnEnjoyYesClicked);
        noReview.OnClick(request.OnReviewNoClicked);
        // The handler is chosen once, while building, by the platform the game runs on.
        yesReview.OnClick(OperatingSystem.IsIOS() ? request.OnIOSReviewClicked : request.OnReviewClicked);
        reviewThanks.Conclude(request.OnReviewDoneClicked);
        feedback.Ask(request.OnFeedbackNoClicked, request.OnFeedbackClicked);
        feedbackThanks.Conclude(request.OnFeedbackDoneClicked);
    }

    private static void BuildNotifications(GameObject root)
    {
        var looks = root.Block("notifications");
        var stack = looks.card.Box().Tall(PageHeight);
        var question = new PromptPage(stack, "notifications", "Notifications_Request");
        var accepted = new PromptPage(stack, "check", "Notifications_Accepted");
        var declined = new PromptPage(stack, "moon", "Notifications_Declined");
        // The order must match AcceptedPage and DeclinedPage in NotificationRequestUI: the
        // question is 0, accepted is 1 and declined is 2.
        var block = new MessageUIBlock(looks, question.page, accepted.page, declined.page);
        var request = root.Add(new NotificationRequestUI(root.Add(block)));

        question.Ask(request.OnNoClicked, request.OnYesClicked);
        // Both closing pages lead to the same dismissal, so the prompt ends alike after either
        // answer.
        accepted.Conclude(request.OnDismissClicked);
        declined.Conclude(request.OnDismissClicked);
    }

    /// <summary>An emblem, a title and a text over a row of buttons. The keys of its texts share a prefix.</summary>
    private sealed class PromptPage
    {
        /// <summary>
        /// The stem of the text keys: "Rating_Enjoy" gives "Rating_Enjoy_Title",
        /// "Rating_Enjoy_Body", "Rating_Enjoy_No" and "Rating_Enjoy_Yes", so a new page needs texts
        /// under those names.
        /// </summary>
        private readonly string _prefix;
        /// <summary>
        /// Empty after construction. Call one of AddAnswers, Ask or Conclude once for a page; a
        /// second call would add more buttons to the same row.
        /// </summary>
        private readonly RowLayout _buttons;

        public PromptPage(RectTransform stack, string icon, string prefix, Color? tint = null)
        {
            var column = stack.Page();
            column.Emblem(icon, tint);
            column.Title($"{prefix}_Title");
            // Growing the body takes up the spare height, which keeps the buttons at the foot of
            // the page however short the text is.
            column.Body($"{prefix}_Body").Grow();
            (_prefix, _buttons, page) = (prefix, column.Row(spacing: 12), column.AsPage());
        }

        public MessageUIBlockPage page { get; }

        /// <summary>
        /// The tuple is evaluated from left to right, so the No button is added to the row before
        /// Yes.
        /// </summary>
        public (GlassButton No, GlassButton Yes) AddAnswers(string? yesIcon = null) => (
            _buttons.Button($"{_prefix}_No").Grow(),
            _buttons.Button($"{_prefix}_Yes", ButtonKind.Primary, yesIcon).Grow());

        public void Ask(Action no, Action yes)
        {
            var answers = AddAnswers();
            answers.No.OnClick(no);
            answers.Yes.OnClick(yes);
        }

        /// <summary>
        /// The closing button uses one shared key, so its text is the same on every page that has
        /// it.
        /// </summary>
        public void Conclude(Action done) => _buttons.Button("Prompt_Done", ButtonKind.Primary).Grow().OnClick(done);
    }
}
