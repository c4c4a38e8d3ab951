using System.Collections.Immutable;
using InputSystem;

namespace Corvanta;

/// <summary>Escape is the back button, and a row of keys plays the lanes.</summary>
public sealed class KeyboardInputListener : InputListener
{
    /// <summary>The key of each lane, from the left.</summary>
    public static readonly ImmutableArray<Key> ChannelKeys = [Key.Z, Key.X, Key.C, Key.V, Key.B, Key.K];

    protected override void Update()
    {
        if (Stage.Input.WasPressed(Key.Escape))
        {
            TriggerBackButton();
        }

        for (var channel = 0; channel < ChannelKeys.Length; channel++)
        {
            if (Stage.Input.WasPressed(ChannelKeys[channel]))
            {
                TriggerChannel(0, channel);
            }
        }
    }

    private void TriggerBackButton() => InputEventStream.instance.Raise(new BackButtonInputEvent(), this);

    private void TriggerChannel(int gameLeadIndex, int channelIndex) =>
        InputEventStream.instance.Raise(new ChannelTriggerInputEvent(gameLeadIndex, channelIndex), this);
}
