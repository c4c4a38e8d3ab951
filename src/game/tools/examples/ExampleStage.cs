using ColorSystem;
using ViewportSystem;

namespace Corvanta;

/// <summary>What the loop and pulse examples stand on: the core, the interface, and a sky that no window veils.</summary>
internal static class ExampleStage
{
    public static void Build(GameObject scene, Color sky)
    {
        CoreScene.BuildStandalone(scene);
        InterfaceScene.Build(scene);
        VisualsScene.Build(scene);
        scene.Add(new Lighting(sky));
    }

    private sealed class Lighting(Color sky) : Behavior
    {
        protected override void AwakeBehavior()
        {
            base.AwakeBehavior();
            ColorManager.instance.primaryColor1 = ColorManager.instance.primaryColor2 = sky;
            (ViewportManager.instance.useFastBlur, ViewportManager.instance.maxStaticBlurScale) = (true, 0);
        }
    }
}
