namespace Corvanta;

/// <summary>The window of step cells, a row for each drum.</summary>
public sealed class EditBeatUI(GameObject channelsContainer) : Behavior
{
    public IEnumerable<ChannelUI> channels => channelsContainer.FindInChildren<ChannelUI>();
}
