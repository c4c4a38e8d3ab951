using AssetSystem;

namespace UserInterface.Examples;

/// <summary>Gives the block example the built-in folder to load from. It must be the scene's first component.</summary>
public sealed class Startup : Component
{
    protected override void Awake() =>
        AssetManager.instance.AddSource(new ResourcesAssetSource(ResourcesAssetSource.GameFolder));
}

/// <summary>Spawns test blocks.</summary>
public sealed class UIExampleManager : Singleton<UIExampleManager>
{
    public void SpawnCollapsedTestBlock() => Spawn(UIBlock.State.Collapsed);

    public void SpawnExpandedTestBlock() => Spawn(UIBlock.State.Expanded);

    private static void Spawn(UIBlock.State state) =>
        UIBlock.SpawnAndShow<TestUIBlock>(TestUIBlock.Template, state, modal: false, collapsible: true);
}

/// <summary>A block that cross-fades two texts.</summary>
public sealed class TestUIBlock(Canvas canvas, Label collapsedTextMesh, Label expandedTextMesh) : UIBlock
{
    public const string Template = "UIBlocks/Test";

    public override Vector2 extent => canvas.Size / BlockBuilders.Side;

    public override float transition
    {
        set
        {
            base.transition = value;
            (collapsedTextMesh.Alpha, expandedTextMesh.Alpha) = (1 - value, value);
        }
    }
}
