namespace Corvanta;

/// <summary>The labels of a node. They stand on its outer side, where neither moons nor the route come.</summary>
public sealed class PathNodeCaption(
    ColumnLayout column, Label numberLabel, Label nameLabel, Label progressLabel, Label lockedLabel)
{
    private const float Gap = 14;
    private const float NarrowestName = 80;

    private static readonly TextStyle PlanetName =
        Theme.Title with { Size = 20, Weight = FontWeight.Regular, Tracking = 0.12f, MinSize = 12 };

    private static readonly TextStyle MoonName =
        Theme.Note with { Size = 16, LineHeight = 1.2f, Wraps = false, MinSize = 12 };

    private readonly CanvasGroup _group = column.Group();

    public Label numberLabel { get; } = numberLabel;

    public Label nameLabel { get; } = nameLabel;

    public Label progressLabel { get; } = progressLabel;

    public bool visible
    {
        set => column.GameObject.SetActive(value);
    }

    /// <summary>Whether the advice to play the previous level takes the place of the stars.</summary>
    public bool locked
    {
        set
        {
            nameLabel.Alpha = numberLabel.Alpha = value ? 0.85f : 1;
            lockedLabel.GameObject.SetActive(value);
            progressLabel.GameObject.Parent?.SetActive(!value);
        }
    }

    public void PlaceBeside(PathPlanetNode node)
    {
        var onLeft = node.positionX < 0;
        column.At(onLeft ? Anchor.Left : Anchor.Right, onLeft ? -Gap : Gap).Pivoted(onLeft ? Anchor.Right : Anchor.Left);
        column.Align = onLeft ? Align.End : Align.Start;
        nameLabel.Style = node is PathMoonNode ? MoonName : PlanetName;
    }

    /// <summary>Shrinks a long name to the room beside the node, and fades out before the edges and the top buttons.</summary>
    public void Fit(float room, float belowTop, float aboveFoot)
    {
        nameLabel.RectTransform.MaxSize = new(MathF.Max(room - Gap - Theme.Tight, NarrowestName), float.PositiveInfinity);
        var clearOfButtons = MathF.Max(Maths.InverseLerp(64, 96, belowTop), Maths.InverseLerp(280, 330, room));
        var clearOfEdges = Maths.InverseLerp(14, 40, MathF.Min(belowTop, aboveFoot));
        _group.Alpha = Maths.InverseLerp(NarrowestName / 2, NarrowestName, room) * clearOfButtons * clearOfEdges;
    }
}
