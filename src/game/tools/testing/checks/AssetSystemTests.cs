/*
 * Checks that assets are found among the built-in resources, singly and as a list. Each test adds
 * its source before it asks, and asserts inside the promise that it gives to PassAfter, so that a
 * wrong asset is counted before Pass picks the exit code.
 */
using TestSystem;

namespace AssetSystem.Tests;

/// <summary>A text file of the built-in folder is found by its id.</summary>
public sealed class AssetSystemTests_Require : TestBehavior
{
    public const string assetId = "test.b8455684618e4aad8fa8954658f412f9";

    protected override void Start()
    {
        base.Start();
        AssetManager.instance.AddSource(new ResourcesAssetSource());
        // The expected text includes the line break that ends the file.
        PassAfter(AssetManager.instance.Require(assetId, ".txt")
            .Then(asset => Assert(asset == new Asset(assetId, "hello world!\n", "ResourcesAssetSource"))));
    }
}

/// <summary>Several assets arrive together, in the order asked for.</summary>
public sealed class AssetSystemTests_RequireAll : TestBehavior
{
    /// <summary>
    /// Results are compared by index, so this order is part of the test.
    /// </summary>
    private static readonly string[] assetIds =
        [AssetSystemTests_Require.assetId, "test2.2BEAA64838F144D3BC2B6AC7BA74C33E"];

    protected override void Start()
    {
        base.Start();
        AssetManager.instance.AddSource(new ResourcesAssetSource());
        PassAfter(AssetManager.instance.RequireAll(assetIds, ".txt").Then(assets =>
        {
            Assert(assets.Count == 2);
            Assert(assets[0] == new Asset(assetIds[0], "hello world!\n", "ResourcesAssetSource"));
            Assert(assets[1] == new Asset(assetIds[1], "hello world 2!\n", "ResourcesAssetSource"));
        }));
    }
}
