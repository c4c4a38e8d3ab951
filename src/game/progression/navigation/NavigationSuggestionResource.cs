/*
 * Pairs a planet with a game mode and judges from the player's stars whether that step is done or
 * still closed. The id and the mode are all that is stored. The planet is looked up on the map at
 * each reading, so completed and locked follow the player's progress without being refreshed.
 */
using AssetSystem;
using Interfaces;
using ResourceSystem;
using GameMode = Corvanta.SinglePlayerGameplay.GameMode;

namespace Corvanta;

public sealed class NavigationSuggestionData : SerializedData
{
    public string? levelId;
    public GameMode gameMode;
}

/// <summary>One step of the recommended journey: a planet, and the mode to play it in.</summary>
public sealed class NavigationSuggestionResource : SerializableResource
{
    private const int CasualStars = 3;
    private const int MasteryStars = 5;

    public string levelId { get; private set; } = "";

    public GameMode gameMode { get; private set; }

    public PlanetMapNode? planet => DorarizMapManager.instance.GetPlanetById(levelId);

    /// <summary>
    /// With 4 stars the casual step is done and the Mastery step is not. A planet that is not found
    /// gives null, which compares as false, so its step counts as not done.
    /// </summary>
    public bool completed =>
        planet?.planetResource?.GetStarsEarned() >= (gameMode == GameMode.Mastery ? MasteryStars : CasualStars);

    /// <summary>Mastery waits until the planet has been done casually, except in the tutorial.</summary>
    public bool locked => planet?.planetResource is { } record
        && (record.GetLocked() || (gameMode == GameMode.Mastery && !record.tutorial && record.GetStarsEarned() < CasualStars));

    public override SerializedData Serialize() => new NavigationSuggestionData { levelId = levelId, gameMode = gameMode };

    public override void Deserialize(SerializedData data)
    {
        var suggestion = data.Cast<NavigationSuggestionData>();
        (levelId, gameMode) = (suggestion.levelId ?? "", suggestion.gameMode);
    }

    public override void DeserializeFromAsset(Asset asset) => DeserializeFromAsset<NavigationSuggestionData>(asset);
}
