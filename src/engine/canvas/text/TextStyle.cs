namespace Corvanta.Engine;

/// <summary>How a text is set.</summary>
/// <param name="Size">The height of an em, in the element's units.</param>
public sealed record TextStyle(float Size, FontWeight Weight = FontWeight.Regular)
{
    /// <summary>Extra room between letters, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public bool Uppercase { get; init; }

    public Align Align { get; init; } = Align.Center;

    public Align VerticalAlign { get; init; } = Align.Center;

    /// <summary>Whether a line that is too long goes on in the next.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>When set, a text that does not fit its rectangle shrinks, but no further than to this size.</summary>
    public float? MinSize { get; init; }

    /// <summary>
    /// The least opacity that an alpha tag can give, for text that must be read against a busy picture.
    /// </summary>
    public float FaintestAlpha { get; init; }
}
