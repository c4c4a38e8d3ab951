namespace Corvanta;

/// <summary>Prints a lane's key in front of it for as long as the player may try it out freely.</summary>
public sealed class LaneKeyHint(GameChannel channel, TextMesh label) : Component
{
    private const float Opacity = 0.8f;
    private const float FadesPerSecond = 1.2f;

    private GameLead? _lead;
    private float _shown;

    protected override void OnDisable() => (_lead, _shown, label.Alpha) = (null, 0, 0);

    protected override void Update()
    {
        _lead ??= Join(GameObject.FindInParents<GameLead>());
        var wanted = _lead is { controlsActive: true } && channel.playState == GameChannel.PlayState.Freeplay;
        _shown = Maths.Clamp01(_shown + (wanted ? FadesPerSecond : -FadesPerSecond) * Time.Delta);
        label.Color = channel.currentColor.SetA(_shown * Opacity);
    }

    private GameLead? Join(GameLead? lead)
    {
        var keys = KeyboardInputListener.ChannelKeys;
        var index = lead?.gameChannels.ToList().IndexOf(channel) ?? -1;
        label.Text = index >= 0 && index < keys.Length ? Stage.Input.Keys.LabelOf(keys[index]) : "";
        return lead;
    }
}
