namespace Corvanta.Composer.Songs;

/// <summary>Where every song lies on the map. Read from top to bottom, this is also the order of the path.</summary>
internal static class Journey
{
    public static readonly Galaxy[] Galaxies =
    [
        new("The Cradle", "#5B4BD6", "#FFB48A",
        [
            new("Matins", "#FFD9A0", "#FF9E5E", [Aubade.Score, Velmira.Score, Tessaly.Score]),
            new("Lantern", "#FFE680", "#FF7A59", [Marisol.Score, Bellweather.Score]),
        ]),
        new("The Far Choir", "#1F8FC9", "#FF7AD1",
        [
            new("Ember", "#FF9A76", "#E0457B", [Kestrel.Score, Irimi.Score, Halcyon.Score]),
            new("Compline", "#CFE6FF", "#6E8BFF", [Quintara.Score, Vesper.Score]),
        ]),
    ];

    /// <summary>The galaxy of the hidden map: the first song and the last, which share a tune.</summary>
    public static readonly Galaxy Hidden = new("The Mirror", "#3FB8AF", "#F2E8FF",
        [new("Echo", "#FFFFFF", "#9FD8FF", [Aubade.Score, Vesper.Score])]);

    public static readonly Song[] Songs =
        [.. Galaxies.SelectMany(galaxy => galaxy.Systems).SelectMany(system => system.Songs)];

    public sealed record Galaxy(string Name, string Color1, string Color2, SolarSystem[] Systems);

    public sealed record SolarSystem(string Name, string Color1, string Color2, Song[] Songs);
}
