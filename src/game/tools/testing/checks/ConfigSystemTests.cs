using AssetSystem;
using TestSystem;

namespace ConfigSystem.Tests;

/// <summary>A test whose parameters record lies in a folder of its own.</summary>
public abstract class ConfigTestBehavior(string folder) : TestBehavior
{
    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        AssetManager.instance.AddSource(new ResourcesAssetSource(folder));
    }

    protected void AssertValues(string text, int whole, float number, bool flag)
    {
        Assert(Config.String("test.string", "") == text);
        Assert(Config.Int("test.int", 0) == whole);
        Assert(Config.Float("test.float", 0) == number);
        Assert(Config.Bool("test.bool", !flag) == flag);
    }

    protected void AssertMissesYieldDefaults()
    {
        LogE.Log(this, "The following four error messages are expected:");
        Assert(Config.String("invalid_key", "default_value") == "default_value");
        Assert(Config.Int("invalid_key", 24) == 24);
        Assert(Config.Float("invalid_key", 41.3f) == 41.3f);
        Assert(Config.Bool("invalid_key", true));
    }
}

/// <summary>Parameters are read, overrides add up on top of them, and clearing brings them back.</summary>
public sealed class ConfigSystemTests() : ConfigTestBehavior("ConfigSystemTests")
{
    protected override void Start()
    {
        base.Start();
        AssertValues("hello world!", 42, 3.14f, true);
        AssertMissesYieldDefaults();

        Config.AddOverrides(new() { strings = { ["test.string"] = "goodbye world!" }, ints = { ["test.int"] = 43 } });
        AssertValues("goodbye world!", 43, 3.14f, true);
        Config.AddOverrides(new() { floats = { ["test.float"] = 4.13f }, bools = { ["test.bool"] = false } });
        AssertValues("goodbye world!", 43, 4.13f, false);
        Config.ClearOverrides();
        AssertValues("hello world!", 42, 3.14f, true);
        Pass();
    }
}

/// <summary>With a parameters record that does not load, every read yields its default.</summary>
public sealed class ConfigSystemBrokenParamsTests() : ConfigTestBehavior("ConfigSystemTests/Broken")
{
    protected override void Start()
    {
        base.Start();
        AssertMissesYieldDefaults();
        Pass();
    }
}
