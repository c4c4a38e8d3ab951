namespace Corvanta.Engine;

/// <summary>Where something sits in the room it has, from the left or from the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Fills the room, unless it has a size of its own: then it is centred.</summary>
    Stretch,
}
