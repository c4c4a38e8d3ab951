namespace Corvanta.Engine;

/// <summary>The groups in which components are visited for a per-frame hook, first to last.</summary>
public enum UpdateOrder
{
    /// <summary>What everything else reads the time from.</summary>
    Clock,

    /// <summary>What turns input into events.</summary>
    Input,

    Default,

    /// <summary>What follows the result of all the others, such as something carried by the camera.</summary>
    Last,
}
