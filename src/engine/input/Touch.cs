namespace Corvanta.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger from its press to its release. Points are pixels from the bottom left.</summary>
public sealed class Touch
{
    /// <summary>The finger that the mouse's main button stands for.</summary>
    public const int Mouse = 0;

    private Vector2 _reportedPosition;
    private TouchPhase? _reportedEnd;
    private bool _seen;

    internal Touch(int fingerId, Vector2 position)
    {
        FingerId = fingerId;
        StartPosition = PreviousPosition = Position = _reportedPosition = position;
    }

    public int FingerId { get; }

    public TouchPhase Phase { get; private set; }

    public Vector2 Position { get; private set; }

    public Vector2 PreviousPosition { get; private set; }

    public Vector2 StartPosition { get; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta => Position - PreviousPosition;

    /// <summary>The farthest it has been from where it began.</summary>
    public float Reach { get; private set; }

    public bool StartedOverInterface { get; internal set; }

    /// <summary>True in its last frame, whether it ended or was cancelled.</summary>
    public bool IsUp => Phase is TouchPhase.Ended or TouchPhase.Canceled;

    internal void ReportMove(Vector2 position) => _reportedPosition = position;

    internal void ReportEnd(TouchPhase phase) => _reportedEnd = phase;

    /// <summary>Takes over what was reported. However short a touch is, it has one frame of beginning.</summary>
    internal void BeginFrame()
    {
        if (!_seen)
        {
            _seen = true;
            return;
        }

        (PreviousPosition, Position) = (Position, _reportedPosition);
        Reach = MathF.Max(Reach, Vector2.Distance(StartPosition, Position));
        Phase = _reportedEnd ?? (Position == PreviousPosition ? TouchPhase.Stationary : TouchPhase.Moved);
    }
}
