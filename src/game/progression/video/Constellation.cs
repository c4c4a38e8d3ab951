namespace Corvanta;

/// <summary>
/// The script of the rewarded video: a paper plane flies from star to star and joins them into a bolt of lightning.
/// Points are measured from the middle of the figure, which is 2 units tall; times are seconds from the start.
/// </summary>
public static class Constellation
{
    public const float Duration = 5;

    private const float FirstStarTime = 0.8f;
    private const float LegTime = 0.48f;

    private static readonly Vector2[] Corners =
        [new(0.3f, 1), new(-0.62f, -0.17f), new(-0.08f, -0.17f), new(-0.3f, -1), new(0.62f, 0.19f), new(0.08f, 0.19f)];

    private static readonly Vector2[] Route =
    [
        new(4.5f, 0.2f), new(2.6f, 0.9f), new(1.3f, 1.3f),
        .. Corners, Corners[0],
        new(1.1f, 1.5f), new(2.8f, 2.1f), new(6, 3.6f),
    ];

    public static ReadOnlySpan<Vector2> Stars => Corners;

    /// <summary>When the plane is back at the first star, and the figure lights up.</summary>
    public static float ClosingTime => TimeAt(Corners.Length);

    public static float TimeAt(int star) => FirstStarTime + star * LegTime;

    /// <summary>Where the plane is: on a Catmull-Rom curve that meets each star at its time.</summary>
    public static Vector2 PlaneAt(float time)
    {
        const int pointsBeforeStars = 3;
        var along = pointsBeforeStars + (time - FirstStarTime) / LegTime;
        var leg = (int)MathF.Floor(along);
        var (a, b, c, d, t) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2), along - leg);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        static Vector2 Point(int index) => Route[Math.Clamp(index, 0, Route.Length - 1)];
    }
}
