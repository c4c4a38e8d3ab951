namespace Corvanta;

/// <summary>The window of loops to choose from. To look like a fuller library, it doubles and stirs its few.</summary>
/// <param name="addEntries">Adds one more copy of each entry to the list.</param>
public sealed class AddLoopsUI(Transform loopsContent, Action addEntries) : Behavior
{
    private const int ShuffleSeed = 2;

    private bool _initializedDemo;

    protected override void OnEnable()
    {
        if (_initializedDemo)
        {
            return;
        }

        _initializedDemo = true;
        addEntries();

        // A generator of its own: seeding the stage's would make the rest of the game predictable.
        var entries = loopsContent.Children;
        var place = new Random(ShuffleSeed).Next(entries.Count);
        for (var i = 0; i < entries.Count; i++)
        {
            entries[i].SetSiblingIndex(place);
        }
    }
}
