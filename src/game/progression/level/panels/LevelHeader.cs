namespace Corvanta;

/// <summary>What heads every panel of a level: its name, its artist, and its five stars.</summary>
public sealed record LevelHeader(Label titleText, Label subTitleText, Icon[] stars)
{
    /// <param name="kicker">The small line above the level's name.</param>
    internal static LevelHeader Build(ColumnLayout card, out RowLayout kicker, float starSize = 30)
    {
        var names = card.Column(spacing: 5, new(20, 0));
        kicker = names.Row(Theme.Tight);
        var title = names.Text(null, Theme.Title with { Size = 31 });
        var artist = names.Note();

        var row = card.Row(spacing: 6);
        var stars = Enumerable.Range(0, LevelStars.Most)
            .Select(_ => row.Icon("star", starSize, Theme.Ink.Faded(0.16f)).Icon("star", starSize));
        return new(title, artist, [.. stars]);
    }
}
