/*
 * Leads the player through an ordered list of suggestions and owns the panel that shows the
 * current one. On awakening it loads the saved index, asks for the list and subscribes to level
 * completions. Completing the suggested level moves the index on by one, and GetCurrentSuggestion
 * then moves it past what is done or locked. Until the list has arrived there is no current
 * suggestion, and Show does no more than hide the old panel.
 */
using ResourceSystem;
using UserInterface;

namespace Corvanta;

/// <summary>Keeps the player's place in the list of suggestions, and shows the one that is next on the map.</summary>
public sealed class NavigationManager : Singleton<NavigationManager>
{
    private const string ResourceId = "navigation.suggestions";

    private readonly NavigationUserData _userData = new();
    private NavigationSuggestionsResource? _resource;
    private NavigationUIBlock? _block;

    /// <summary>−1 when nothing is left to suggest. Assigning it saves it.</summary>
    public int currentSuggestionIndex
    {
        get => _userData.currentSuggestionIndex;
        set
        {
            _userData.currentSuggestionIndex = value;
            _userData.Save();
        }
    }

    /// <summary>
    /// Null while the list is not there and for an index outside it, such as −1, because
    /// ElementAtOrDefault does not throw.
    /// </summary>
    public NavigationSuggestionResource? currentSuggestion =>
        _resource?.suggestions.ElementAtOrDefault(currentSuggestionIndex);

    public bool currentSuggestionIsTutorial => currentSuggestion?.planet?.planetResource?.tutorial == true;

    public void LoadSuggestions() => ResourceManager.instance.Load<NavigationSuggestionsResource>(ResourceId)
        .Then(resource => { _resource = resource; })
        .Catch(error => LogE.Error(
            this,
            $"Could not load Navigation suggestions data from {ResourceId}. Resource system returned error: {error.Message}"));

    /// <summary>The first suggestion from this one on that is neither done nor locked, or −1.</summary>
    public int LookForSuggestion(int startIndex) => _resource?.suggestions is { } list && startIndex < list.Count
        ? list.FindIndex(Math.Max(startIndex, 0), suggestion => !suggestion.completed && !suggestion.locked)
        : -1;

    /// <summary>Skips ahead to what can be played and, when that is nothing, looks again from the start.</summary>
    public void UpdateCurrentSuggestion()
    {
        // Without a list the search gives −1, and assigning that would save it over the player's
        // place.
        if (_resource is null)
        {
            return;
        }

        var ahead = LookForSuggestion(currentSuggestionIndex);
        // The second search brings back entries that were passed over while locked. With five
        // entries and the index at 3, if 3 and 4 are both done or locked, it starts again at 0 and
        // may settle on 1.
        currentSuggestionIndex = ahead >= 0 ? ahead : LookForSuggestion(0);
        if (currentSuggestionIndex < 0)
        {
            LogE.Error(this, "No suggestion was found when trying to update the current suggestion.");
        }
    }

    public NavigationSuggestionResource? GetCurrentSuggestion()
    {
        UpdateCurrentSuggestion();
        return currentSuggestion;
    }

    public void OnLevelCompleted(string levelId, SinglePlayerGameplay.GameMode gameMode)
    {
        // Both level and mode must match, so playing another level, or the same planet in another
        // mode, leaves the index alone.
        if (currentSuggestion is { } suggestion && (suggestion.levelId, suggestion.gameMode) == (levelId, gameMode))
        {
            // This may land on a locked entry or one past the end. The next
            // UpdateCurrentSuggestion searches on from there.
            currentSuggestionIndex++;
        }
    }

    public void Show(UIBlock.State startState)
    {
        Hide(animated: true);
        // The index is brought up to date before collapsible is worked out below, so that the
        // tutorial check looks at the suggestion the panel will show.
        if (GetCurrentSuggestion() is not null)
        {
            _block = UIBlock.SpawnAndShow<NavigationUIBlock>(
                NavigationUIBlock.Template, startState, modal: false, collapsible: !currentSuggestionIsTutorial);
        }
    }

    public Promise Hide(bool animated)
    {
        var leaving = _block;
        // Cleared before the panel has finished leaving, so that Show can store a new one at once
        // and a second Hide does not remove the same panel twice.
        _block = null;
        return leaving?.HideAndRemove(animated) ?? Promise.Resolved();
    }

    public Promise Expand() => _block?.Expand() ?? Promise.Resolved();

    public Promise Collapse() => _block?.Collapse() ?? Promise.Resolved();

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        _userData.Load();
        LoadSuggestions();
        LevelManager.instance.OnLevelCompleted += OnLevelCompleted;
    }
}
