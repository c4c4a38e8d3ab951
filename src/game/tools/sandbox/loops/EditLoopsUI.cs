namespace Corvanta;

/// <summary>The window of the loops that the sketch's song is made of.</summary>
public sealed class EditLoopsUI(GameObject addedLoopGroup) : Behavior
{
    public bool addedLoopGroupVisible { get => addedLoopGroup.ActiveSelf; set => addedLoopGroup.SetActive(value); }
}
