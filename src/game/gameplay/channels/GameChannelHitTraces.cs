namespace Corvanta;

/// <summary>The marks left on a lane, for looking into a player's timing. Ordinary play leaves none.</summary>
public sealed class GameChannelHitTraces : Behavior
{
    private readonly List<HitTrace> _hitTraces = [];

    public void Add(double beat, Color color)
    {
        var trace = Pool.SpawnAndAttach<HitTrace>("Song/Channel/HitTrace", GameObject);
        (trace.beat, trace.color) = (beat, color);
        _hitTraces.Add(trace);
    }

    public void DestroyInRange(double startBeat, double endBeat) =>
        _hitTraces.RemoveInRange(startBeat, endBeat, static trace => Pool.Reclaim(trace));
}
