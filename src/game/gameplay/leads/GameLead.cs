/*
 * Extends the lead with playable channels, kept in a second list beside the base's so that they
 * can be reached by their own type. Strikes come in through TriggerChannel, which drops them while
 * the controls are off or the level is frozen. What the channels judge goes out through relay
 * events that add this lead. A channel spawned here is given the fade settings, put in both lists
 * and subscribed to, and its removal undoes the last two. The lead's width is shared evenly, and
 * is divided again when the size or the number of channels changes.
 */
namespace Corvanta;

/// <summary>The lead that the player plays: lanes side by side, their controls, and their judgements gathered.</summary>
public sealed class GameLead(GameLeadCollider collider) : Lead
{
    private readonly List<GameChannel> _gameChannels = [];

    public delegate void ExtraHit(GameChannel channel, GameLead lead);
    public delegate void FreeplayNotePassed(GameNote note, GameChannel channel, GameLead lead);
    public delegate void HitNote(GameNote note, GameChannel channel, GameLead lead);
    public delegate void HitNotePassed(GameNote note, GameChannel channel, GameLead lead);
    public delegate void MissedNote(GameNote note, GameChannel channel, GameLead lead);

    public event ExtraHit? OnExtraHit;
    public event FreeplayNotePassed? OnFreeplayNotePassed;
    public event HitNote? OnHitNote;
    public event HitNotePassed? OnHitNotePassed;
    public event MissedNote? OnMissedNote;

    public IReadOnlyList<GameChannel> gameChannels => _gameChannels;

    /// <summary>
    /// Goodbye and GameOver turn it off; Welcome and a return to the pool turn it on, so a reused
    /// lead starts out playable.
    /// </summary>
    public bool controlsActive { get; private set; } = true;

    /// <summary>Width and height, in world units.</summary>
    public Vector2 size
    {
        get;
        set
        {
            // The collider needs the same size, since it divides a touch point by its own width to
            // find the lane.
            field = collider.size = value;
            UpdateLayout();
        }
    }

    /// <summary>The opacity below which no note fades.</summary>
    public float noteAlphaMin
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            foreach (var channel in _gameChannels)
            {
                channel.noteAlphaMin = field;
            }
        }
    }

    /// <summary>From 1, where notes stay visible until they have passed, to 0, where they fade well ahead.</summary>
    public float noteVisibility
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            foreach (var channel in _gameChannels)
            {
                channel.noteVisibility = field;
            }
        }
    } = 1;

    /// <summary>
    /// Guards indexes worked out from input: with six lanes, a point just left of the lead gives -1
    /// and one at position 1 gives 6, both out of range.
    /// </summary>
    public bool HasChannel(int index) => index >= 0 && index < _gameChannels.Count;

    public void TriggerChannel(int index, float force)
    {
        if (!controlsActive || LevelManager.instance.isFrozen)
        {
            return;
        }

        if (HasChannel(index))
        {
            _gameChannels[index].Trigger(force);
        }
        else
        {
            LogE.MessageFormat(this, "Channel {0} can't be triggered because it doesn't exist.", index);
        }
    }

    public void Welcome()
    {
        controlsActive = true;
        _gameChannels.ForEach(static channel => channel.Welcome());
    }

    public void Goodbye()
    {
        controlsActive = false;
        _gameChannels.ForEach(static channel => channel.Goodbye());
    }

    public void GameOver()
    {
        controlsActive = false;
        _gameChannels.ForEach(static channel => channel.GameOver());
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        controlsActive = true;
    }

    /// <summary>
    /// Replaces the base version without calling it, because that one would spawn plain channels.
    /// </summary>
    protected override void RefreshChannels()
    {
        DestroyAllChannels();
        while (_gameChannels.Count < resource.numChannels)
        {
            CreateGameChannel();
        }
    }

    /// <summary>
    /// The base destroys channels through this override, so both lists shrink together and the
    /// handlers are gone before the channel returns to the pool.
    /// </summary>
    protected override void RemoveChannel(Channel channel)
    {
        base.RemoveChannel(channel);
        RemoveGameChannel((GameChannel)channel);
    }

    private void CreateGameChannel()
    {
        // A new channel is handed the current fade values because their setters reach just the
        // channels already listed.
        var channel = Pool.SpawnAndAttach<GameChannel>("Song/Channel/GameChannel", GameObject);
        (channel.noteAlphaMin, channel.noteVisibility) = (noteAlphaMin, noteVisibility);
        AddGameChannel(channel);
        UpdateLayout();
    }

    private void AddGameChannel(GameChannel channel)
    {
        AddChannel(channel);
        // Read before the channel is listed, so the first gets FieldOrder.Notes itself and the
        // next ones count up from it.
        channel.noteSortingOrder = FieldOrder.Notes + _gameChannels.Count;
        _gameChannels.Add(channel);
        channel.OnExtraHit += RelayExtraHit;
        channel.OnFreeplayNotePassed += RelayFreeplayNotePassed;
        channel.OnHitNote += RelayHitNote;
        channel.OnHitNotePassed += RelayHitNotePassed;
        channel.OnMissedNote += RelayMissedNote;
    }

    private void RemoveGameChannel(GameChannel channel)
    {
        _gameChannels.Remove(channel);
        channel.OnExtraHit -= RelayExtraHit;
        channel.OnFreeplayNotePassed -= RelayFreeplayNotePassed;
        channel.OnHitNote -= RelayHitNote;
        channel.OnHitNotePassed -= RelayHitNotePassed;
        channel.OnMissedNote -= RelayMissedNote;
        UpdateLayout();
    }

    private void UpdateLayout()
    {
        // With no channels the float division does not throw, and the loop has nothing to place.
        var width = size.X / _gameChannels.Count;
        for (var i = 0; i < _gameChannels.Count; i++)
        {
            // The centre of lane i, measured from the middle of the lead: six lanes on a width of
            // 6 get -2.5, -1.5 and so on up to 2.5.
            _gameChannels[i].xOffset = width / 2 + (width * i - size.X / 2);
            _gameChannels[i].size = size.SetX(width);
        }
    }

    private void RelayExtraHit(GameChannel channel) => OnExtraHit?.Invoke(channel, this);

    private void RelayFreeplayNotePassed(GameNote note, GameChannel channel) =>
        OnFreeplayNotePassed?.Invoke(note, channel, this);

    private void RelayHitNote(GameNote note, GameChannel channel) => OnHitNote?.Invoke(note, channel, this);

    private void RelayHitNotePassed(GameNote note, GameChannel channel) => OnHitNotePassed?.Invoke(note, channel, this);

    private void RelayMissedNote(GameNote note, GameChannel channel) => OnMissedNote?.Invoke(note, channel, this);
}
