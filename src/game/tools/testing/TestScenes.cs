using AssetSystem;
using ConfigSystem;
using VariantSystem;

namespace TestSystem;

/// <summary>The scenes that each hold one test.</summary>
public static class TestScenes
{
    /// <summary>A test on top of the core managers.</summary>
    public static void Build(GameObject scene, TestBehavior test)
    {
        CoreScene.BuildStandalone(scene);
        scene.AddChild(test.GetType().Name).Add(test);
    }

    /// <summary>A test that brings its own configuration. It wakes first, to add the source that holds it.</summary>
    public static void BuildForConfig(GameObject scene, TestBehavior test, bool variants = false)
    {
        scene.AddChild(test.GetType().Name).Add(test);
        scene.AddChild("Assets").Add(new AssetManager());
        scene.AddChild("Config").Add(new ConfigManager());
        if (variants)
        {
            scene.AddChild("Variants").Add(new VariantManager());
        }
    }
}
