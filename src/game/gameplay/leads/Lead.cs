/*
 * Holds the channels of a lead and the section and layer they play. Initialize stores the
 * resource, section and layer first, because building the channels reads them, then rebuilds the
 * channels and sets them playing from beat 0. Later calls to ChangePhase keep the same channels
 * and hand each the record at its own index. A channel's place in the list thus selects its
 * record, and subclasses that make their own channels must add them through AddChannel in that
 * order.
 */
namespace Corvanta;

/// <summary>One instrument of a song: a row of channels that change section together.</summary>
public class Lead : PooledBehavior
{
    private readonly List<Channel> _channels = [];
    private LeadResource? _resource;

    /// <summary>
    /// Throws before Initialize and again after a reclaim, which clears the field.
    /// </summary>
    public LeadResource resource => _resource ?? throw new InvalidOperationException("The lead is not initialised.");

    public int sectionIndex { get; private set; }

    /// <summary>The highest note layer that its channels show.</summary>
    public int layer { get; private set; }

    public IReadOnlyList<Channel> channels => _channels;

    public void Initialize(LeadResource resource, int sectionIndex, int layer)
    {
        _resource = resource;
        (this.sectionIndex, this.layer) = (sectionIndex, layer);
        RefreshChannels();
        ChangePhase(sectionIndex, layer, 0);
    }

    /// <summary>Has every channel play another section and layer from a beat on.</summary>
    public virtual void ChangePhase(int sectionIndex, int layer, double startBeat)
    {
        (this.sectionIndex, this.layer) = (sectionIndex, layer);
        for (var i = 0; i < _channels.Count; i++)
        {
            _channels[i].ChangeSection(ChannelRecord(i), layer, startBeat);
        }
    }

    public int CountNotesInRange(double startBeat, double endBeat) =>
        _channels.Sum(channel => channel.CountNotesInRange(startBeat, endBeat));

    protected override void OnReclaim()
    {
        DestroyAllChannels();
        _resource = null;
    }

    protected virtual void RefreshChannels()
    {
        DestroyAllChannels();
        while (_channels.Count < resource.numChannels)
        {
            CreateChannel();
        }
    }

    /// <summary>Gives the channel the section's next channel record.</summary>
    protected void AddChannel(Channel channel)
    {
        // The count before adding is the new channel's index, so the third channel gets record 2.
        channel.Initialize(ChannelRecord(_channels.Count), layer, resource.notesPerBeat);
        _channels.Add(channel);
    }

    protected virtual void RemoveChannel(Channel channel) => _channels.Remove(channel);

    protected void DestroyChannel(Channel channel)
    {
        // Removal comes first, so that an override can let go of the channel before the pool has
        // it back.
        RemoveChannel(channel);
        Pool.Reclaim(channel);
    }

    protected void DestroyAllChannels() => _channels.Clear(DestroyChannel);

    private void CreateChannel() => AddChannel(Pool.SpawnAndAttach<Channel>("Song/Channel/Channel", GameObject));

    private ChannelResource ChannelRecord(int index) => resource.sections[sectionIndex].channels[index];
}
