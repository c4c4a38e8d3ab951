/*
 * Registers builders for the welcome, out-of-stamina and ad-apology messages under the paths
 * TutorialManager uses to show them. Each builder lays out a card, adds the message's component to
 * the root and wires the button to it; that component then tells TutorialManager to finish the
 * panel.
 */
namespace Corvanta;

/// <summary>The one-time messages that have a single page and a single button.</summary>
public static class MessageTemplates
{
    public const string Welcome = "Tutorial/Welcome/WelcomeMessage";
    public const string OutOfStamina = "Tutorial/OutOfStaminaTutorial/OutOfStaminaMessage";
    public const string AdApology = "Tutorial/AdApologyTutorial/AdApologyMessage";

    public static void Register(Templates templates)
    {
        templates.Add(Welcome, root =>
        {
            var card = root.Message("orbit", "Welcome_Title");
            card.Body("Welcome_Body");
            var steps = card.Well(spacing: 12);
            steps.Step("music", "Welcome_Learn");
            steps.Step("moon", "Welcome_Night");
            steps.Step("star", "Welcome_Stars");
            card.Button("Welcome_Start", ButtonKind.Primary).OnClick(root.Add(new WelcomeMessage()).OnStartClicked);
        });
        templates.Add(OutOfStamina, root =>
        {
            var card = root.Message("bolt", "OutOfStamina_Title", Theme.Gold);
            // The fade is kept in a variable because OutOfStaminaMessage plays it and waits for it
            // before revealing the button.
            var body = card.Body("OutOfStamina_Body").FadeIn(delay: 0.5f);
            var button = card.Column(padding: new(0, Theme.Tight, 0, 0));
            // The fade covers the whole column, so the button added to it on the next line appears
            // with it. TutorialManager fetches this component from the root after showing the
            // panel and starts the animation.
            var message = root.Add(new OutOfStaminaMessage(body, button.FadeIn(duration: 0.5f)));
            button.Button("OutOfStamina_Continue", ButtonKind.Primary).OnClick(message.OnContinueClicked);
        });
        templates.Add(AdApology, root =>
        {
            var card = root.Message("heart", "AdApology_Title", Theme.Danger);
            card.Body("AdApology_Body");
            card.Column(padding: new(0, Theme.Tight, 0, 0))
                .Button("AdApology_Accept", ButtonKind.Primary).OnClick(root.Add(new AdApologyMessage()).OnAcceptClicked);
        });
    }
}
