using RendererSystem;

namespace Corvanta;

/// <summary>The point of light that the word collapses to.</summary>
public sealed record SkyPoint(Transform container, SpriteRenderer sprite, GradientRenderer glow);
