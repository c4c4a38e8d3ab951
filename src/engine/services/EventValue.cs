namespace Corvanta.Engine;

/// <summary>A named string, 64-bit integer or double that goes with an event.</summary>
public readonly record struct EventValue(string Name, object Value);
