/*
 * Drives the game through its prompts, stamina windows, hint chains and update gate, and takes a
 * picture at set moments. Run calls three helpers, each of which starts a game of its own and
 * disposes it on return, so no state passes between them; the update gate comes last, in a game
 * with an older version. The pictures depend on timing: each Run call moves the game on by some
 * seconds before the next click or shot.
 */
using PrivacySystem;
using StaminaSystem;

namespace Corvanta.Tour;

/// <summary>
/// The consent prompt, every page of the one-time messages, stamina, the rewarded video and the update gate.
/// </summary>
internal sealed class MessagesChapter : Chapter
{
    private static TutorialManager Tutorials => TutorialManager.instance;

    public override void Run(Photographer photographer)
    {
        ShowPanels(photographer);
        ShowStamina(photographer);
        ShowHints(photographer);

        // The version is set between NewGame and Load, so the scene already finds 0.9.0 when it
        // loads.
        var outdated = photographer.NewGame();
        outdated.Stage.App.Version = "0.9.0";
        using var game = outdated.Load();
        photographer.Shoot("update-gate");
    }

    private static void ShowPanels(Photographer photographer)
    {
        using var game = photographer.NewGame().Load().OpenPath();
        Show(PrivacyManager.instance.ShowConsentPrompt, ("consent", "Consent_Accept"));
        Show(Tutorials.ShowWelcomeMessage, ("welcome", "Welcome_Start"));
        Show(Tutorials.ShowOutOfStaminaMessage, ("out-of-stamina", "OutOfStamina_Continue"));
        Show(
            Tutorials.ShowRatingRequest,
            ("rating", "Rating_Enjoy_Yes"), ("review", "Rating_Review_Yes"), ("review-thanks", "Prompt_Done"));
        // The request is opened a second time to take the No branch. Its first page was pictured
        // above, so the null picture only answers it.
        Show(
            Tutorials.ShowRatingRequest,
            (null, "Rating_Enjoy_No"), ("feedback", "Rating_Feedback_Yes"), ("feedback-thanks", "Prompt_Done"));
        Show(
            () => Tutorials.ShowNotificationRequest(),
            ("notifications", "Notifications_Request_Yes"), ("notifications-yes", "Prompt_Done"));
        Show(
            () => Tutorials.ShowNotificationRequest(),
            (null, "Notifications_Request_No"), ("notifications-no", "Prompt_Done"));

        // Opens a prompt, then takes its pages in order: wait, shoot if there is a picture name,
        // and click the answer that leads on. The last answer has to close the prompt, since the
        // next call opens another in the same game.
        void Show(Action open, params (string? Picture, string Answer)[] pages)
        {
            open();
            foreach (var (picture, answer) in pages)
            {
                // The pointer leaves the button that was clicked last, and the page gets 2.5
                // seconds before it is shot.
                game.MoveMouse(Vector2.Zero).Run(2.5);
                if (picture is not null)
                {
                    photographer.Shoot(picture);
                }

                game.ClickOn(answer);
            }
        }
    }

    private static void ShowStamina(Photographer photographer)
    {
        using var game = photographer.NewGame().Load().OpenPath();
        StaminaManager.instance.staminaAvailable = 12;
        game.Run(2);
        photographer.Shoot("stamina-bar");
        game.ClickOn("Stamina").Run(0.5);
        StaminaUIManager.instance.ShowInsufficientStaminaNotification();
        game.Run(1);
        photographer.Shoot("stamina-insufficient");

        // The waits add up: the four shots fall 2.2, 3.8, 5.5 and 7.5 seconds after this click, so
        // changing one wait moves the later shots too.
        game.ClickOn("Stamina_WatchVideo").Run(2.2);
        photographer.Shoot("video");
        game.Run(1.6);
        photographer.Shoot("video-end");
        game.Run(1.7);
        photographer.Shoot("stamina-gained");
        game.Run(2);
        photographer.Shoot("video-thanks");

        StaminaManager.instance.IncrementToMax();
        game.ClickOn("AdApology_Accept").Run(1);
        game.ClickOn("Stamina").Run(1);
        photographer.Shoot("stamina-full");
    }

    private static void ShowHints(Photographer photographer)
    {
        using var game = photographer.NewGame().StartLevel("planet.aubade");
        ScriptedPlayer.Join(game);
        ShootSteps("drum-hint", game.Stage.Find<DrumTutorial>);
        ShootSteps("night-hint", game.Stage.Find<NightTutorial>);

        // Waits up to 300 seconds for the hint chain to be found, then shoots 3, 9 and 15 seconds
        // later. The six seconds between shots have to match the pace of the chain's steps.
        void ShootSteps(string name, Func<HintChain?> running)
        {
            game.RunUntil(() => running() is not null, withinSeconds: 300);
            for (var step = 1; step <= 3; step++)
            {
                game.Run(3);
                photographer.Shoot($"{name}-{step}");
                game.Run(3);
            }
        }
    }
}
