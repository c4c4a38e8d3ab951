/*
 * Spawns the phase buttons on the first spawn only, so a reused instance keeps its row instead of
 * gaining a second one.
 */
namespace Corvanta;

/// <summary>The row of phase buttons under an editor.</summary>
public sealed class SandboxControls(GameObject phasesContainer) : PooledBehavior
{
    public int numPhaseButtons { get; init; } = 5;

    protected override void OnFirstSpawn()
    {
        base.OnFirstSpawn();
        for (var index = 0; index < numPhaseButtons; index++)
        {
            Pool.SpawnAndAttach<PhaseButton>(SandboxTemplates.PhaseButton, phasesContainer).index = index;
        }
    }
}
