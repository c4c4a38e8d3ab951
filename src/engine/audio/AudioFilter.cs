namespace Corvanta.Engine;

/// <summary>The setting of a two-pole filter, with its cut-off in hertz. The default is off.</summary>
public readonly record struct AudioFilter(float Cutoff, float Resonance = 1, bool Enabled = true);
