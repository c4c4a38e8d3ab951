namespace Corvanta.Composer.Scoring;

/// <summary>One step of a song's form: a section, drummed up to a layer, with some of its parts playing.</summary>
/// <param name="Parts">Part names, separated by spaces.</param>
internal sealed record Phase(string Name, string Section, int Layer, string Parts)
{
    /// <summary>The length; when left out, eight measures or the section's own length, whichever is more.</summary>
    public int? Measures { get; init; }

    /// <summary>Only matters in the tutorial: elsewhere every phase is played once by eye and once by ear.</summary>
    public bool Blind { get; init; }

    /// <summary>The name of the moon that teaches this phase, if one does.</summary>
    public string? Moon { get; init; }
}
