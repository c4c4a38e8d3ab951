using ConfigSystem.Tests;

namespace VariantSystem.Tests;

/// <summary>
/// Variants of different tests add up, those of one test replace each other, and a stopped test leaves no trace.
/// </summary>
public sealed class VariantSystemTests() : ConfigTestBehavior("VariantSystemTests")
{
    protected override void Start()
    {
        base.Start();
        var variants = VariantManager.instance;
        Assert(variants.tests.Count == 2);
        Assert(variants.GetVariant("message") is null && variants.GetVariant("alternate-pi") is null);
        AssertValues("hello world!", 42, 3.14f, true);

        variants.SetVariant("message", "goodbye");
        Assert(variants.GetVariant("message") == "goodbye");
        AssertValues("goodbye world!", 42, 3.14f, true);
        variants.SetVariant("alternate-pi", "reverse");
        AssertValues("goodbye world!", 42, 4.13f, true);
        variants.SetVariant("message", "welcome");
        AssertValues("welcome to the world!", 42, 4.13f, true);
        variants.StopTest("alternate-pi");
        AssertValues("welcome to the world!", 42, 3.14f, true);
        Pass();
    }
}
