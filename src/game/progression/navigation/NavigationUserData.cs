/*
 * Saves the index of the current suggestion under "Navigation". NavigationManager loads it on
 * awakening and saves it at each assignment. A stored −1 is kept as it is, and the next search
 * then starts from 0.
 */
using Interfaces;
using UserDataSystem;

namespace Corvanta;

/// <summary>How far the player has come in the list of suggestions.</summary>
public sealed class NavigationUserData() : UserData("Navigation")
{
    public int currentSuggestionIndex { get; set; }

    public static NavigationUserData Get() => Loaded(new NavigationUserData());

    public override SerializedData Serialize() =>
        new NavigationUserDataData { currentSuggestionIndex = currentSuggestionIndex };

    public override void Deserialize(SerializedData data) =>
        currentSuggestionIndex = data.Cast<NavigationUserDataData>().currentSuggestionIndex;
}

public sealed class NavigationUserDataData : UserDataData
{
    public int currentSuggestionIndex;
}
