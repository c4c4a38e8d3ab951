/*
 * Turns a choice of test variants into configuration overrides. The list of tests comes from a
 * JSON asset that is requested when the behavior wakes. SetVariant and StopTest edit the map from
 * test id to variant id, and each then rebuilds the overrides from that whole map.
 */
using AssetSystem;
using Interfaces;

namespace VariantSystem;

/// <summary>Keeps which variant of which test is active, and builds the configuration's overrides from them.</summary>
public sealed class VariantManager : Singleton<VariantManager>, ISerializable
{
    public const string variantsAssetId = "config.variants";

    private readonly OrderedDictionary<string, string> _activeVariants = [];
    private VariantsData _data = new();

    public IReadOnlyList<TestData> tests => _data.tests ?? [];

    public SerializedData Serialize() => _data;

    public void Deserialize(SerializedData rawData)
    {
        _data = rawData.Cast<VariantsData>();
        _activeVariants.Clear();
    }

    public string? GetVariant(string test) => _activeVariants.GetValueOrDefault(test);

    /// <summary>
    /// Assigning to a test that is already active swaps its variant but keeps its place in the
    /// order, and so its precedence. Stop the test first to move it to the end.
    /// </summary>
    public void SetVariant(string test, string variant)
    {
        _activeVariants[test] = variant;
        UpdateOverrides();
    }

    public void StopTest(string test)
    {
        _activeVariants.Remove(test);
        UpdateOverrides();
    }

    /// <summary>Where two active tests set the same key, the one started later wins.</summary>
    public void UpdateOverrides()
    {
        // Starting from nothing is what drops the keys of a variant that was stopped or swapped.
        Config.ClearOverrides();
        foreach (var (testId, variantId) in _activeVariants.ToArray())
        {
            if (tests.FirstOrDefault(test => test.id == testId) is not { } test)
            {
                LogE.ErrorFormat(this, "Couldn't find test with specified id:  {0}", testId);
            }
            else if (test.variants.Find(variant => variant.id == variantId) is not { } variant)
            {
                LogE.ErrorFormat(this, "Couldn't find variant in test '{0}' with specified id: {1}", testId, variantId);
            }
            else
            {
                Config.AddOverrides(variant.config);
            }
        }
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        // Until the asset arrives, tests is empty, so UpdateOverrides finds no match for an id.
        AssetManager.instance.Require(variantsAssetId, "json")
            .Then(asset => Deserialize(asset.ReadRecord<VariantsData>()))
            .Catch(error => LogE.Error(
                this, $"Could not get variants for Variant system. Asset system returned error: {error.Message}"));
    }
}
