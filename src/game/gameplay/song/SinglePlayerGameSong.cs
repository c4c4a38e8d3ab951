/*
 * Rebuilds the leads in mix order, making the one at playerLeadIndex playable and the rest plain.
 */
namespace Corvanta;

/// <summary>A song with one playable lead. The other leads of its mix only sound.</summary>
public sealed class SinglePlayerGameSong(Grid grid) : GameSong(grid)
{
    public int playerLeadIndex { get; private set; }

    public void Initialize(
        SongResource resource, int currentMixIndex, int phase, List<int>? filterToPhases, int playerLeadIndex, bool isMoon)
    {
        // Must be set first, because the base Initialize calls RefreshLeads, which reads it.
        this.playerLeadIndex = playerLeadIndex;
        Initialize(resource, currentMixIndex, phase, filterToPhases, isMoon);
    }

    public GameLead PlayerLead() => gameLeads[0];

    protected override void RefreshLeads()
    {
        DestroyAllLeads();
        // Ascending order matters: AddLead picks each record by the number of leads already added.
        for (var i = 0; i < mix.leads.Count; i++)
        {
            if (i == playerLeadIndex)
            {
                CreateGameLead();
            }
            else
            {
                CreateLead();
            }
        }
    }
}
