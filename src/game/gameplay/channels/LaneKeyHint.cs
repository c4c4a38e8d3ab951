/*
 * Eases a label's opacity up while its lane is in free play, the lead's controls are active and
 * the planet is not a tutorial, and down otherwise. Update looks the lead up until it finds one,
 * and that lookup also sets the text; disabling drops the lead, so both are done again afterwards.
 */
namespace Corvanta;

/// <summary>Prints a lane's key under it while it may be tried out freely. The tutorial has hints of its own.</summary>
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
        var wanted = _lead is { controlsActive: true }
            && channel.playState == GameChannel.PlayState.Freeplay
            && LevelManager.instance.current is { planetResource.tutorial: false };
        // At 1.2 per second a full fade takes about 0.83 seconds.
        _shown = Maths.Clamp01(_shown + (wanted ? FadesPerSecond : -FadesPerSecond) * Time.Delta);
        label.Color = channel.currentColor.SetA(_shown * Opacity);
    }

    private GameLead? Join(GameLead? lead)
    {
        var keys = KeyboardInputListener.ChannelKeys;
        var index = lead?.gameChannels.ToList().IndexOf(channel) ?? -1;
        // Without a lead the index is -1, as for a lane missing from its list, and the label stays
        // empty.
        label.Text = index >= 0 && index < keys.Length ? Stage.Input.Keys.LabelOf(keys[index]) : "";
        return lead;
    }
}
