namespace Corvanta;

/// <summary>Shows what is printed on one of the player's keys, in whichever layout they have when it appears.</summary>
public sealed class KeyLabel(Key key, Label label) : Behavior
{
    protected override void OnEnable()
    {
        base.OnEnable();
        label.Text = Stage.Input.Keys.LabelOf(key);
    }
}
