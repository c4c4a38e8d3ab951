namespace Corvanta;

/// <summary>Where a checkpoint's score and sign stand above its line, in the checkpoint's own space.</summary>
public readonly record struct CheckpointLayout(Vector3 score, Vector3 sign)
{
    /// <summary>Half the width of the score's plate, with the room its glow needs.</summary>
    private const float ScoreRadius = 0.71f + Clearance;

    /// <summary>Half the size of the sign's plate, with the room its glow needs.</summary>
    private static readonly Vector2 SignHalfSize = new Vector2(0.41f, 0.21f) + new Vector2(Clearance);

    /// <summary>Room between a plate and the horizon or the field.</summary>
    private const float Clearance = 0.12f;

    /// <summary>
    /// Off the middle of the field, where the sky's word collapses and bursts, and low enough to pass under the word;
    /// the sign's foot stays above the eye, so that no note is hidden.
    /// </summary>
    public static CheckpointLayout UnderTheWord { get; } = new(new(1.2f, 2.82f, 0), new(1.2f, 1.86f, 0));

    /// <summary>
    /// Under the horizon and outside the field, the score on the right and the sign on the left, like the posts of a
    /// gate: a moon's sun fills the sky above the vanishing point, and everything that comes from there above the eye
    /// would cross it. Seen from the eye, each plate keeps out of the angle between the horizon and the field's edge,
    /// so it hides neither the sun nor a note on its way in, and slides out to the side as it passes.
    /// </summary>
    /// <param name="fieldHalfWidth">Half the width of the field, from its middle to its edge.</param>
    /// <param name="eyeHeight">The camera's height above the field.</param>
    public static CheckpointLayout BesideTheField(float fieldHalfWidth, float eyeHeight)
    {
        // The score's disc touches both the horizon and the field's edge: its centre is on the bisector of their angle.
        var half = MathF.Atan2(eyeHeight, fieldHalfWidth) / 2;
        var score = new Vector3(ScoreRadius / MathF.Tan(half), eyeHeight - ScoreRadius, 0);

        // The sign stands as high as the score, with its inner foot clear of the field's edge. That also keeps it
        // outside the outer lanes, so it never crosses their ships' light.
        var foot = score.Y - SignHalfSize.Y;
        var signX = fieldHalfWidth * (eyeHeight - foot) / eyeHeight + SignHalfSize.X;
        return new(score, new(-signX, score.Y, 0));
    }
}
