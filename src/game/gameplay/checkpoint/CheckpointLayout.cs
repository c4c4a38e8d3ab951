namespace Corvanta;

/// <summary>Where a checkpoint's score and sign stand above its line, and how large, in the checkpoint's own space.</summary>
public readonly record struct CheckpointLayout(Vector3 score, Vector3 sign, float scale = 1)
{
    /// <summary>Half the width of the score's plate, with the room its glow needs.</summary>
    private const float ScoreRadius = 0.71f + Clearance;

    /// <summary>Room between a plate and the horizon, the field or the window's edge.</summary>
    private const float Clearance = 0.12f;

    /// <summary>The smallest that the posts become, which they reach only once they have passed the player.</summary>
    private const float SmallestScale = 0.1f;

    /// <summary>Half the size of the sign's plate, with the room its glow needs.</summary>
    private static readonly Vector2 SignHalfSize = new Vector2(0.41f, 0.21f) + new Vector2(Clearance);

    /// <summary>
    /// Under the horizon and outside the field, the score on the right and the sign on the left, like the posts of a
    /// gate. Everything above the eye would cross something that must stay in view: the ships hover there over their
    /// lanes, wherever the lanes lie, and the sky object ends above the vanishing point, a planet's word as a point
    /// that bursts and a moon's sun filling the sky. Seen from the eye, each plate keeps out of the angle between the
    /// horizon and the field's edge, so it hides neither a ship nor a note on its way in.
    /// </summary>
    /// <remarks>
    /// Where the window is too narrow for the posts to come all the way, as in portrait, they shrink towards the eye,
    /// which looks the same as coming no nearer: they stay whole at the window's edges until the line has passed, and
    /// while they fade after it.
    /// </remarks>
    /// <param name="fieldHalfWidth">Half the width of the field, from its middle to its edge.</param>
    /// <param name="eyeHeight">The camera's height above the field.</param>
    /// <param name="viewHalfWidth">Half the width that the camera sees at the checkpoint's depth.</param>
    public static CheckpointLayout BesideTheField(float fieldHalfWidth, float eyeHeight, float viewHalfWidth)
    {
        // The score's disc touches both the horizon and the field's edge: its centre is on the bisector of their angle.
        var half = MathF.Atan2(eyeHeight, fieldHalfWidth) / 2;
        var score = new Vector2(ScoreRadius / MathF.Tan(half), -ScoreRadius);

        // The sign stands across the field from the score and as high, with its inner foot clear of the field's edge.
        var foot = score.Y - SignHalfSize.Y;
        var sign = new Vector2(-(fieldHalfWidth * -foot / eyeHeight + SignHalfSize.X), score.Y);

        // Both stay clear of the horizon and the field when they shrink towards the eye, as they do in its view.
        var reach = MathF.Max(score.X + ScoreRadius, -sign.X + SignHalfSize.X);
        var scale = Math.Clamp(viewHalfWidth / reach, SmallestScale, 1);
        var eye = new Vector3(0, eyeHeight, 0);
        return new(eye + new Vector3(scale * score, 0), eye + new Vector3(scale * sign, 0), scale);
    }
}
