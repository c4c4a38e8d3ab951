/*
 * Loads a small resource and checks its own fields and the text of the asset it names. Read takes
 * the fields and the asset's id from the data, and LoadDependencies then uses that id to fetch the
 * text. The test asserts after both, so it fails if the resource arrives before its dependency.
 */
using AssetSystem;
using Interfaces;
using TestSystem;

namespace ResourceSystem.Tests;

/// <summary>A resource arrives with its fields and with the asset it depends on.</summary>
public sealed class ResourceSystemTests_Load : TestBehavior
{
    private const string resourceId = "test_resource";

    protected override void Start()
    {
        base.Start();
        AssetManager.instance.AddSource(new ResourcesAssetSource());
        PassAfter(ResourceManager.instance.Load<TestResource>(resourceId).Then(resource =>
        {
            Assert(resource.id == resourceId);
            Assert(resource.testString == "lol");
            Assert(resource.testFloat == 3.14f);
            Assert(resource.testDependency == "hello there!\n");
        }));
    }
}

public sealed class TestResourceData : SerializedData
{
    public string? testString;
    public float testFloat;
    public string? testDependencyId;
}

public sealed class TestResource : SerializableResource<TestResourceData>
{
    /// <summary>
    /// Set by Read and used by LoadDependencies, so reading has to come first.
    /// </summary>
    private string? _testDependencyId;

    public string? testString { get; private set; }

    public float testFloat { get; private set; }

    public string? testDependency { get; private set; }

    /// <summary>
    /// The steps are passed as functions, not as running promises, so the asset is not requested
    /// before its turn.
    /// </summary>
    public override Promise LoadDependencies() => Promise.Sequence(
        base.LoadDependencies,
        () => AssetManager.instance.Require(_testDependencyId ?? "", ".txt")
            .Then(asset => testDependency = asset.contents as string));

    /// <summary>
    /// Writes the id of the dependency and not its loaded text, so the data has the same form as
    /// what Read takes.
    /// </summary>
    public override TestResourceData Serialize() =>
        new() { testString = testString, testFloat = testFloat, testDependencyId = _testDependencyId };

    protected override void Read(TestResourceData data) =>
        (testString, testFloat, _testDependencyId) = (data.testString, data.testFloat, data.testDependencyId);
}
