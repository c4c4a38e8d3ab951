namespace Corvanta;

/// <summary>Plays every note of a lead as the clock passes it, when the configuration asks for that.</summary>
public sealed class GameLeadAutoPlay(GameLead lead) : Behavior
{
    private bool _isEnabled;

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig() => _isEnabled = Config.Bool("lead.autoPlay.isEnabled", false);

    protected override void Update()
    {
        for (var i = 0; _isEnabled && i < lead.gameChannels.Count; i++)
        {
            if (lead.gameChannels[i].NextPlayableNote(0) is not null)
            {
                lead.gameChannels[i].Trigger(1);
            }
        }
    }
}
