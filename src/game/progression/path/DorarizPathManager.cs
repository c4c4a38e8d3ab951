using ColorSystem;
using InputSystem;
using PathSystem;
using PrivacySystem;
using TemporalSystem;
using UserDataSystem;
using UserInterface;

namespace Corvanta;

/// <summary>The Path screen: the list of levels as a column of planets, each reached by way of its moons.</summary>
public class DorarizPathManager(GameObject container, GameObject nodesContainer, Canvas overlayCanvas)
    : PathManager(container, nodesContainer, overlayCanvas)
{
    public const string resourceDemoId = "path.dorariz.demo";

    private Color _primaryColor;

    public static new DorarizPathManager instance => (DorarizPathManager)PathManager.instance;

    /// <summary>The record that is loaded when the configuration holds no list.</summary>
    public string resourceId { get; set; } = "path.dorariz.with_moons";

    private LevelListLoader loader => field ??= new(this, BuildNodes);

    /// <summary>Changes to this screen behind the loading overlay.</summary>
    public new Promise Show() => LoadingManager.instance.Show(0).Then(() =>
    {
        ScreenManager.instance.ChangeScreen(ScreenManager.Screen.Path);
        base.Show();
        ColorManager.instance.primaryColor1 = _primaryColor;

        // A level that is left at night would otherwise leave its darkness behind.
        (TemporalManager.instance.dayScale, TemporalManager.instance.nightScale) = (1, 0);
        UIManager.instance.Show().Then(ShowFirstMessages);
        InputEventStream.instance.OnRaised += OnInputEvent;
        return LoadingManager.instance.Hide();
    });

    /// <summary>Changes to this screen and opens a level's start panel.</summary>
    public Promise ShowAndSelect(string nodeId) => Show().Then(() => FocusAndSelectNodeAnimated(nodeId));

    /// <summary>Changes to this screen, fills a level's ring of stars, and moves on to the next level if it is open.</summary>
    public Promise ShowProgressOf(string nodeId) => Show().Then(() =>
    {
        if (GetNode(nodeId) is not PathPlanetNode node)
        {
            LogE.Error(this, $"Could not animate progress for planet, node not found. Planet ID: {nodeId}");
            return Promise.Resolved();
        }

        return node.AnimateProgress().Then(() =>
            GetNode(node.index + 1) is PathPlanetNode next && !next.GetLocked() && !hasSelection
                ? FocusNodeAnimated(next)
                : Promise.Resolved());
    });

    public override void Hide()
    {
        InputEventStream.instance.OnRaised -= OnInputEvent;
        LevelManager.instance.HideCurrentLevelStartUI();
        base.Hide();
    }

    public void LoadDemoNodes() => loader.LoadRecord(resourceDemoId);

    /// <summary>Deletes every level's record and the total of stars. Tutorials and settings stay.</summary>
    public virtual void ResetProgressData()
    {
        foreach (var node in nodes)
        {
            LogE.Log(this, $"Deleting {node.resource.id}");
            UserDataManager.instance.DeleteString(node.resource.id);
        }

        InventoryManager.instance.starsEarned = 0;
    }

    /// <summary>The first planet or moon with no stars.</summary>
    public PathPlanetNode? GetFirstUnplayedPlanet() =>
        nodes.OfType<PathPlanetNode>().FirstOrDefault(node => node.starsEarned == 0);

    /// <summary>The nearest node before an index that is not a moon.</summary>
    public PathPlanetNode? GetPreviousPlanetNode(int index) =>
        nodes.Take(index).OfType<PathPlanetNode>().LastOrDefault(node => node is not PathMoonNode);

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _primaryColor = Config.Color("path.dorariz.primaryColor", "#FFFFFF");
        loader.CheckReloadNodes(Config.String("path.dorariz.levelsJson", ""));
    }

    private static void ShowFirstMessages()
    {
        if (!TutorialManager.instance.welcomeMessageSeen)
        {
            TutorialManager.instance.ShowWelcomeMessage();
        }

        if (!PrivacyManager.instance.consentPromptSeen)
        {
            PrivacyManager.instance.ShowConsentPrompt();
        }
    }

    private static void OnInputEvent(InputEvent inputEvent, object sender)
    {
        if (inputEvent is BackButtonInputEvent)
        {
            ExitMessageUI.ShowIfNothingIsOpen();
        }
    }

    private void BuildNodes(DorarizPathResource list)
    {
        RemoveAllNodes();
        foreach (var record in list.planets)
        {
            var planet = SpawnNode(PathPlanetNode.Template, record);
            AddNode(planet);
            var moons = record.moons.ConvertAll(moon => SpawnNode(PathMoonNode.Template, moon));
            moons.ForEach(moon => AddChildNode(moon, planet));
            moons.ForEach(moon => PositionChildNode(moon, planet));
        }

        // Which side the labels go on is known only now that every node has its place.
        foreach (var node in nodes.OfType<PathPlanetNode>())
        {
            node.planetOverlay?.UpdateInfo();
        }

        static PathPlanetNode SpawnNode(string template, PathPlanetResource record)
        {
            var node = Pool.Spawn<PathPlanetNode>(template);
            node.Initialize(record);
            return node;
        }
    }
}
