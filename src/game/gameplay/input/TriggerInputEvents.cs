using InputSystem;

namespace Corvanta;

/// <summary>Something playable was struck, with a strength from 0 to 1.</summary>
public abstract class TriggerInputEvent(float force) : InputEvent
{
    public float force { get; } = force;
}

/// <summary>A lead was struck at a point across it, from 0 at its left edge to 1 at its right.</summary>
public sealed class LeadTriggerInputEvent(float positionInLead, float force = 1) : TriggerInputEvent(force)
{
    public float positionInLead { get; } = positionInLead;
}

/// <summary>One channel of one of the song's playable leads was struck.</summary>
public sealed class ChannelTriggerInputEvent(int gameLeadIndex, int channelIndex, float force = 1)
    : TriggerInputEvent(force)
{
    public int gameLeadIndex { get; } = gameLeadIndex;

    public int channelIndex { get; } = channelIndex;
}
