namespace Corvanta;

/// <summary>Prints what is on the player's own key, which depends on their keyboard's layout.</summary>
public sealed class KeyCap(Key key, Label label) : Behavior
{
    protected override void OnEnable() => label.Text = Stage.Input.Keys.LabelOf(key);
}
