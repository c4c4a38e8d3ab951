/*
 * Each update may leave one new ghost, then places and fades those in the queue, then reclaims the
 * expired ones. Offset and opacity are worked out afresh from a ghost's age in beats, so they
 * follow the music and not the frame rate. Nothing happens until Initialize has supplied the ship.
 */
using ConductorSystem;

namespace Corvanta;

/// <summary>Leaves a copy of the ship behind every so many beats, which falls back and fades with the music.</summary>
public sealed class GhostShipTrail : ShipTrail
{
    private readonly Queue<ShipGhost> _ghosts = [];
    private double _lastSpawnBeat;
    private float _alphaRate;
    private float _distanceRate;
    private float _initialAlpha;
    private float _spawnInterval;
    private float _visibleWindow;

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _spawnInterval = Config.Float("ship.trail.ghost.spawnInterval", 1f);
        _visibleWindow = Config.Float("ship.trail.ghost.visibleWindow", 5f);
        _distanceRate = Config.Float("ship.trail.ghost.distanceRate", 0.5f);
        _initialAlpha = Config.Float("ship.trail.ghost.initialAlpha", 0.75f);
        _alphaRate = Config.Float("ship.trail.ghost.alphaRate", 2f);
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        // Ghosts are pooled separately from the trail, so they have to be handed back with it.
        while (_ghosts.TryDequeue(out var ghost))
        {
            Pool.Reclaim(ghost);
        }

        _lastSpawnBeat = 0;
    }

    protected override void Update()
    {
        if (ship is null)
        {
            return;
        }

        var (beat, tempo) = (Conductor.instance.beat, Conductor.instance.tempo);
        if (beat - _lastSpawnBeat > _spawnInterval)
        {
            LeaveGhost(ship, beat);
        }

        foreach (var ghost in _ghosts)
        {
            // A ghost 2 beats old at a tempo value of 0.5 gets offset 2 × 0.5 × 0.5 = 0.5 and, by
            // default, opacity 0.75 / e ≈ 0.28.
            var offset = (float)((beat - ghost.beat) * tempo * _distanceRate);
            ghost.position = ghost.position.SetZ(ship.position.Z - offset);
            ghost.alpha = _initialAlpha / MathF.Exp(offset * _alphaRate);
        }

        // Ghosts are queued in order of age, so the check can stop at the first one still within
        // the window.
        while (_ghosts.TryPeek(out var oldest) && beat - oldest.beat > _visibleWindow)
        {
            Pool.Reclaim(_ghosts.Dequeue());
        }
    }

    private void LeaveGhost(Ship original, double beat)
    {
        var ghost = Pool.Spawn<ShipGhost>("Ship/Trail/Ghost/ShipGhost");
        (ghost.size, ghost.position, ghost.color, ghost.beat) = (original.size, original.position, original.color, beat);
        _ghosts.Enqueue(ghost);
        // Counting from the current beat means that a long gap yields one ghost, not a burst.
        _lastSpawnBeat = beat;
    }
}
