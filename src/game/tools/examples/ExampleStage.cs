using ColorSystem;
using ViewportSystem;

namespace Corvanta;

/// <summary>What every example stands on, once its scene has the core: the interface layers and a sky.</summary>
internal static class ExampleStage
{
    /// <summary>The sky of the game's own menus.</summary>
    public static readonly Color Violet = Color.Hex(0x4636B8);

    /// <param name="veiled">Whether the scene is blurred behind windows and blocks, as it is in the game.</param>
    /// <param name="begin">Starts the example, once every manager is awake.</param>
    public static void Add(GameObject scene, Color sky, bool veiled = false, Action? begin = null)
    {
        InterfaceScene.Build(scene);
        VisualsScene.Build(scene);
        scene.AddChild("Opening").Add(new Opening(sky, veiled, begin));
    }

    private sealed class Opening(Color sky, bool veiled, Action? begin) : Component
    {
        protected override void Start()
        {
            ColorManager.instance.primaryColor1 = ColorManager.instance.primaryColor2 = sky;
            if (!veiled)
            {
                (ViewportManager.instance.useFastBlur, ViewportManager.instance.maxStaticBlurScale) = (true, 0);
            }

            begin?.Invoke();
        }
    }
}
