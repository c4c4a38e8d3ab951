namespace Corvanta;

/// <summary>One form of a piece of the scene, with the graphics quality from which it may be shown.</summary>
public sealed record GraphicsQualityOption(GameObject? target, int minGraphicsQuality = 999999);
