/*
 * Reads and writes the list of suggestions that NavigationManager goes through by index.
 */
using AssetSystem;
using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class NavigationSuggestionsData : SerializedData
{
    public List<NavigationSuggestionData>? suggestions;
}

/// <summary>The recommended journey, in order.</summary>
public sealed class NavigationSuggestionsResource : SerializableResource
{
    /// <summary>
    /// Saved progress is a position in this list, so adding, removing or moving entries before it
    /// changes which suggestion a returning player is given.
    /// </summary>
    public List<NavigationSuggestionResource> suggestions { get; private set; } = [];

    public override SerializedData Serialize() =>
        new NavigationSuggestionsData { suggestions = WriteAll<NavigationSuggestionData>(suggestions) };

    public override void Deserialize(SerializedData data) =>
        suggestions = ReadAll<NavigationSuggestionResource>(data.Cast<NavigationSuggestionsData>().suggestions);

    public override void DeserializeFromAsset(Asset asset) => DeserializeFromAsset<NavigationSuggestionsData>(asset);
}
