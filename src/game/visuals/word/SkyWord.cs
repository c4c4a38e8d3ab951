using RendererSystem;

namespace Corvanta;

/// <summary>The word in a planet's sky, as three pictures of it laid over a glow.</summary>
/// <param name="text">The faint outline.</param>
/// <param name="bottomMask">Uncovers a brighter copy from below.</param>
/// <param name="topOverlay">The word ablaze.</param>
public sealed record SkyWord(
    Transform container, SpriteRenderer text, SpriteMask bottomMask, SpriteRenderer topOverlay, GradientRenderer glow);
