/*
 * Fills the configuration window with a row for each variant test when it is spawned, and empties
 * it when it is reclaimed. ConfigUI only passes on these two pool events, while ConfigVariantsUI
 * spawns the rows and remembers them so that it can give them back.
 */
using VariantSystem;

namespace Corvanta;

/// <summary>The debug menu's configuration window.</summary>
public sealed class ConfigUI(ConfigVariantsUI variantsUI) : PooledBehavior
{
    protected override void OnSpawn()
    {
        base.OnSpawn();
        variantsUI.Refresh();
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        variantsUI.ClearTests();
    }
}

/// <summary>A list with a row for each variant test.</summary>
public sealed class ConfigVariantsUI : Behavior
{
    private readonly List<VariantTestUI> _testUIs = [];

    public void Refresh()
    {
        // Keeps a repeated refresh from doubling the list.
        ClearTests();
        foreach (var test in VariantManager.instance.tests)
        {
            var row = Pool.SpawnAndAttach<VariantTestUI>(DebugTemplates.VariantTest, GameObject);
            row.data = test;
            _testUIs.Add(row);
        }
    }

    public void ClearTests()
    {
        _testUIs.ForEach(row => Pool.Reclaim(row));
        _testUIs.Clear();
    }
}
