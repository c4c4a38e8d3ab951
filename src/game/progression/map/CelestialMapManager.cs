using ColorSystem;
using InputSystem;
using MapSystem;
using PrivacySystem;
using UserInterface;

namespace Corvanta;

/// <summary>The screen of the celestial map, and the clock that its orbits run on.</summary>
public sealed class CelestialMapManager : Singleton<CelestialMapManager>
{
    private Color _primaryColor;

    public enum ShowNextStep
    {
        None,
        NavigationUI,
        StartLevelUI,
    }

    /// <summary>The deeper the view, the slower: what circles the selected node always moves at the same pace.</summary>
    public float orbitTimeScale { get; private set; } = 1;

    /// <summary>In seconds. Seen from a planet, a frame adds only millionths, which single precision would lose.</summary>
    public double orbitTime { get; private set; }

    /// <summary>Before the nodes move.</summary>
    protected override UpdateOrder UpdateOrder => UpdateOrder.Input;

    /// <summary>Changes to this screen behind the loading overlay.</summary>
    public Promise Show(ShowNextStep nextStep) => LoadingManager.instance.Show(0).Then(() =>
    {
        ScreenManager.instance.ChangeScreen(ScreenManager.Screen.Map);
        MapManager.instance.Show();
        if (nextStep == ShowNextStep.StartLevelUI)
        {
            MapManager.instance.NotifySelectedNode();
        }

        ColorManager.instance.primaryColor1 = _primaryColor;
        var blocksShown = UIManager.instance.Show();
        LoadingManager.instance.Hide();
        return blocksShown.Then(() => Greet(nextStep));
    });

    public void Hide()
    {
        InputEventStream.instance.OnRaised -= OnInputEvent;
        MapManager.instance.Hide();
        NavigationManager.instance.Hide(animated: false);
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _primaryColor = Config.Color("map.celestial.primaryColor", "#FFFFFF");
    }

    protected override void Update()
    {
        orbitTimeScale = MapManager.instance.currentViewScale / MapManager.instance.maxViewScale;
        orbitTime += Time.Delta * orbitTimeScale;
    }

    private static void Greet(ShowNextStep nextStep)
    {
        if (ScreenManager.instance.current != ScreenManager.Screen.Map)
        {
            return; // Left again while the blocks were sliding in.
        }

        if (TutorialManager.instance.welcomeMessageSeen)
        {
            var state = nextStep == ShowNextStep.NavigationUI ? UIBlock.State.Expanded : UIBlock.State.Collapsed;
            NavigationManager.instance.Show(state);
        }
        else
        {
            TutorialManager.instance.ShowWelcomeMessage();
        }

        if (!PrivacyManager.instance.consentPromptSeen)
        {
            PrivacyManager.instance.ShowConsentPrompt();
        }

        InputEventStream.instance.OnRaised += OnInputEvent;
    }

    private static void OnInputEvent(InputEvent inputEvent, object sender)
    {
        if (inputEvent is not BackButtonInputEvent
            || UIManager.instance.hasExpandedBlocks
            || UserInterface_Old.UIManager.instance.numWindows > 0)
        {
            return;
        }

        if (MapManager.instance.selectedNode?.parent is null)
        {
            ExitMessageUI.ShowIfNothingIsOpen();
        }
        else
        {
            MapManager.instance.OnBackButtonPressed();
        }
    }
}
