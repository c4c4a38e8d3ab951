/*
 * Extends a song with leads that answer to input. They are held in the base list and in a second
 * list here, whose order gives the index by which input events address them. A spawn sets the
 * default field size and subscribes to the input stream, and a reclaim ends that subscription.
 */
using InputSystem;

namespace Corvanta;

/// <summary>A song that can be played along with: it has playable leads, a playing field and a beat grid.</summary>
public class GameSong(Grid grid) : Song
{
    private readonly List<GameLead> _gameLeads = [];
    private Vector2 _defaultSize;

    public IReadOnlyList<GameLead> gameLeads => _gameLeads;

    public bool currentPhaseBlind => phase.blind;

    public bool currentPhaseFreeplay => phase.freeplay;

    /// <summary>The width and height of the playing field, in world units.</summary>
    public Vector2 size
    {
        get;
        set
        {
            field = value;
            foreach (var lead in _gameLeads)
            {
                lead.size = value;
            }
        }
    }

    public override void Initialize(
        SongResource resource, int currentMixIndex, int phase, List<int>? filterToPhases, bool isMoon)
    {
        // The base call stores the resource and mix index that beatsPerMeasure reads; before it,
        // that property would throw on a fresh song.
        base.Initialize(resource, currentMixIndex, phase, filterToPhases, isMoon);
        grid.beatsPerMeasure = beatsPerMeasure;
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _defaultSize = Config.Vector2("song.size.default", new(8, 3.5f));
    }

    protected override void OnSpawn()
    {
        size = _defaultSize;
        InputEventStream.instance.OnRaised += OnInputEventRaised;
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        grid.OnOwnerReclaim();
        InputEventStream.instance.OnRaised -= OnInputEventRaised;
    }

    protected void CreateGameLead() => AddGameLead(Pool.SpawnAndAttach<GameLead>("Song/Lead/GameLead", GameObject));

    protected override void RemoveLead(Lead lead)
    {
        base.RemoveLead(lead);
        // Base code also removes leads through this override, so both lists drop the same lead and
        // a reclaimed one can't be triggered.
        _gameLeads.RemoveAll(gameLead => gameLead == lead);
    }

    private void AddGameLead(GameLead lead)
    {
        AddLead(lead);
        _gameLeads.Add(lead);
        foreach (var (index, channel) in lead.gameChannels.Index())
        {
            // The song's colors need an entry for each channel of the lead, as they are matched by
            // index.
            channel.baseColor = resource.colors.channels[index];
        }
    }

    private void OnInputEventRaised(InputEvent inputEvent, object sender)
    {
        // Events for a lead or channel that this song lacks are ignored: with one playable lead, a
        // trigger for lead index 1 finds null and stops here.
        if (inputEvent is ChannelTriggerInputEvent trigger
            && _gameLeads.ElementAtOrDefault(trigger.gameLeadIndex) is { } lead
            && lead.HasChannel(trigger.channelIndex))
        {
            lead.TriggerChannel(trigger.channelIndex, trigger.force);
        }
    }
}
