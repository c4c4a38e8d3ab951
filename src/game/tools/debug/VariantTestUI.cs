/*
 * Shows one variant test as a row and passes the player's choices to VariantManager. Setting data
 * fills the texts; after that, Update reads the active variant in each frame and corrects both
 * controls, so changes made elsewhere show up too. Input from either control ends in SetRunning.
 */
using VariantSystem;

namespace Corvanta;

/// <summary>One variant test: a checkbox that runs it and a dropdown of its variants. Both follow what is active.</summary>
public sealed class VariantTestUI(Checkbox enabledCheckbox, Dropdown variantsDropdown, Label testText) : PooledBehavior
{
    public TestData data
    {
        get;
        set
        {
            field = value;
            testText.Text = value.name.ToUpperInvariant();
            variantsDropdown.SetOptions(value.variants.Select(variant => variant.name));
        }
    } = new();

    public string testId => data.id;

    /// <summary>Null for a test without variants.</summary>
    public string? selectedVariantId => data.variants.ElementAtOrDefault(variantsDropdown.selectedIndex)?.id;

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        enabledCheckbox.Changed += SetRunning;
        variantsDropdown.OnChosen += _ => SetRunning(true);
    }

    protected override void Update()
    {
        var active = VariantManager.instance.GetVariant(testId);
        // Set silently so that following the manager doesn't raise Changed and call SetRunning in
        // turn.
        enabledCheckbox.SetSilently(active is not null);
        variantsDropdown.button.Interactable = active is not null;
        // When no variant is active nothing matches, so the dropdown keeps its choice for the next
        // time the box is ticked.
        for (var i = 0; i < data.variants.Count; i++)
        {
            if (data.variants[i].id == active)
            {
                variantsDropdown.selectedIndex = i;
            }
        }
    }

    private void SetRunning(bool running)
    {
        // A test without variants has nothing to select, so ticking its box also ends in StopTest.
        if (running && selectedVariantId is { } variant)
        {
            VariantManager.instance.SetVariant(testId, variant);
        }
        else
        {
            VariantManager.instance.StopTest(testId);
        }
    }
}
