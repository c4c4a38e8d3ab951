namespace LoopSystem;

/// <summary>Starts and stops loops by id. Each id has at most one player, which keeps its loop on the beat.</summary>
public sealed class LoopManager : Singleton<LoopManager>
{
    private readonly Dictionary<string, LoopPlayer> _players = [];

    public delegate void PlayingLoop(LoopPlayer player);

    public delegate void StoppingLoop(LoopPlayer player);

    /// <summary>A loop's sound has just started.</summary>
    public event PlayingLoop? OnPlayingLoop;

    public event StoppingLoop? OnStoppingLoop;

    /// <summary>The live players by loop id, whether sounding or waiting to.</summary>
    public IReadOnlyDictionary<string, LoopPlayer> players => _players;

    /// <param name="beatOffset">The beat on which the clip begins. A loop that is live already keeps its own.</param>
    public void PlayNow(LoopResource loop, double beatOffset = 0) => GetOrCreate(loop, beatOffset)?.PlayNow();

    /// <inheritdoc cref="PlayNow"/>
    public void PlayAtBoundary(LoopResource loop, double beatOffset = 0) =>
        GetOrCreate(loop, beatOffset)?.PlayAtBoundary();

    public void StopNow(string loopId) => _players.GetValueOrDefault(loopId)?.StopNow();

    public void StopAtBoundary(string loopId) => _players.GetValueOrDefault(loopId)?.StopAtBoundary();

    public void StopAllNow()
    {
        foreach (var loopId in _players.Keys.ToArray())
        {
            StopNow(loopId);
        }
    }

    internal void PlayerPlaying(LoopPlayer player) => OnPlayingLoop?.Invoke(player);

    internal void PlayerStopped(LoopPlayer player) => OnStoppingLoop?.Invoke(player);

    internal void PlayerTerminated(LoopPlayer player)
    {
        _players.Remove(player.loop.id);
        Pool.Reclaim(player);
    }

    private LoopPlayer? GetOrCreate(LoopResource loop, double beatOffset)
    {
        if (!loop.isPlayable)
        {
            LogE.Error(
                this, $"The loop '{loop.id}' cannot be played with tempo {loop.tempo} and duration {loop.duration}.");
            return null;
        }

        if (!_players.TryGetValue(loop.id, out var player))
        {
            _players[loop.id] = player = Pool.SpawnAndAttach<LoopPlayer>(LoopPlayer.Template, GameObject);
            player.Initialize(loop, beatOffset);
        }

        return player;
    }
}
