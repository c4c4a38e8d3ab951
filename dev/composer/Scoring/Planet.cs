namespace Corvanta.Composer.Scoring;

/// <summary>The place where a song is played. Colours are written "#RRGGBB".</summary>
/// <param name="Difficulty">From 0 to 100; the labels change after 29, 40, 60 and 80.</param>
/// <param name="Sky">The first theme colour: deep, since it fills the view.</param>
/// <param name="Glow">The second theme colour, which lights the clouds.</param>
internal sealed record Planet(string Name, int Difficulty, string Sky, string Glow)
{
    /// <summary>A bright colour for each lane, left to right.</summary>
    public required string[] Lanes { get; init; }

    public string[] Stratospheres { get; init; } = ["Nebula", "ShootingStars"];

    public required string[] Weathers { get; init; }

    public bool Tutorial { get; init; }

    /// <summary>The word that stands for the planet in ids.</summary>
    public string Slug => Name.ToLowerInvariant();
}
