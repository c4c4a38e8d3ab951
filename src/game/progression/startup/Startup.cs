using AssetSystem;
using MapSystem;
using PathSystem;
using PrivacySystem;
using UpdateSystem;
using UserInterface_Old;
using VariantSystem;
using ViewportSystem;

namespace Corvanta;

/// <summary>
/// Puts the game together. A manager wakes at its first use, so the order here is the order in which they wake, and
/// this must be the scene's first component.
/// </summary>
/// <param name="assetsUrlBase">The address of the remote asset store, if there is one.</param>
public sealed class Startup(string? assetsUrlBase) : Component
{
    private const string UniverseNodeId = "map.node.universe";

    protected override void Awake()
    {
        // The sources come first: without them, the configuration would answer with its defaults.
        AssetManager.instance.AddSource(new ResourcesAssetSource(ResourcesAssetSource.GameFolder));
        AssetManager.instance.AddSource(new WebAssetSource(assetsUrlBase));

        VariantManager.EnsureInitialized();
        GameManager.EnsureInitialized();
        UserInterface.UIManager.EnsureInitialized();
        UIManager.EnsureInitialized();
        UIHUDManager.EnsureInitialized();
        UIMenuButtonManager.EnsureInitialized();
        MenuManager.EnsureInitialized();

        // From here on managers read their stored records, and would write back whatever a later reset deleted.
        DataResetOnUpdateManager.EnsureInitialized();
        DebugManager.EnsureInitialized();
        LevelManager.EnsureInitialized();
        ScreenManager.EnsureInitialized();
        PrivacyManager.EnsureInitialized();
        GameAdManager.EnsureInitialized();

        LogE.Verbose(this, $"Setting language: {Stage.App.Language}");
        Stage.Translations.Language = Stage.App.Language;

        var viewport = ViewportManager.instance.viewport;
        var universe = PoolManager.instance.Spawn<UniverseMapNode>("Map/Nodes/Universe");
        universe.Initialize(UniverseNodeId);
        universe.GameObject.Name = "Universe";
        MapManager.GetInstance()?.Initialize(universe, viewport);
        DorarizMapManager.EnsureInitialized();

        PathManager.GetInstance()?.Initialize(viewport);
        PreflightManager.GetInstance()?.viewport = viewport;
        HomeManager.GetInstance()?.Show();
    }
}
