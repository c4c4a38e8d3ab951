namespace Corvanta.Engine;

/// <summary>
/// A picture for quads, lines and particles: a disc, ring or square worked out per pixel, so that it is sharp at any
/// size, or else a texture. Lengths are fractions of half the quad.
/// </summary>
public sealed record Sprite
{
    /// <summary>The outer edge of the solid part.</summary>
    public float Radius { get; init; } = 1;

    /// <summary>Makes the solid part a ring or a frame this thick.</summary>
    public float? Thickness { get; init; }

    /// <summary>How far the solid part's edge is feathered, to either side.</summary>
    public float Softness { get; init; }

    /// <summary>The strength of a glow that fades from the solid part's edge to the quad's.</summary>
    public float Halo { get; init; }

    /// <summary>How far the solid part turns white, as the core of a bright light does.</summary>
    public float Heat { get; init; }

    public bool IsSquare { get; init; }

    /// <summary>Whether it is a round glow in which no solid part stands out.</summary>
    internal bool IsAllHalo =>
        this is { IsSquare: false, Thickness: null, Heat: 0, Softness: 0 } and ({ Radius: 0 } or { Radius: < 1, Halo: 1 });

    internal Material? Material { get; private init; }

    public static Sprite From(Texture texture) => new() { Material = new Material("textured").With("_MainTex", texture) };
}
