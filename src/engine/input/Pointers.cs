/*
 * Collects pointer reports between frames and turns them into the state of one frame in
 * BeginFrame. A press creates a touch that waits to arrive and is also filed by finger, which is
 * how later moves and ends find it. An ended touch leaves that index at once but stays listed
 * until its last frame has been shown.
 */
using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>Where the host reports the mouse and the fingers. What it reports shows from the next frame on.</summary>
public sealed class Pointers
{
    private readonly List<Touch> _touches = [];
    private readonly List<Touch> _arriving = [];
    private readonly Dictionary<int, Touch> _heldByFinger = [];
    private Vector2? _reportedHover;
    private float _reportedWheel;

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    internal Vector2? Hover { get; private set; }

    internal float Wheel { get; private set; }

    public void Down(int fingerId, Vector2 position)
    {
        // A second press without a release would otherwise replace the held touch, which could
        // then never end and would stay listed.
        Cancel(fingerId);
        _arriving.Add(_heldByFinger[fingerId] = new(fingerId, position));
        Move(fingerId, position);
    }

    public void Move(int fingerId, Vector2 position)
    {
        _heldByFinger.GetValueOrDefault(fingerId)?.ReportMove(position);
        if (fingerId == Touch.Mouse)
        {
            _reportedHover = position;
        }
    }

    public void Up(int fingerId) => End(fingerId, TouchPhase.Ended);

    public void Cancel(int fingerId) => End(fingerId, TouchPhase.Canceled);

    /// <summary>Turns the wheel. Positive is away from the player.</summary>
    public void Scroll(float notches) => _reportedWheel += notches;

    public void MouseLeft() => _reportedHover = null;

    internal void CancelAll()
    {
        foreach (var touch in _heldByFinger.Values)
        {
            touch.ReportEnd(TouchPhase.Canceled);
        }

        _heldByFinger.Clear();
    }

    internal void BeginFrame()
    {
        (Hover, Wheel, _reportedWheel) = (_reportedHover, _reportedWheel, 0);
        // Must precede the touches' own BeginFrame, or an ended touch would vanish unseen. A press
        // and release between two frames thus shows as Began, then Ended, then is gone.
        _touches.RemoveAll(static touch => touch.IsUp);
        _touches.AddRange(_arriving);
        _arriving.Clear();
        foreach (var touch in _touches)
        {
            touch.BeginFrame();
        }
    }

    private void End(int fingerId, TouchPhase phase)
    {
        // An end for a finger that is not held is ignored.
        if (_heldByFinger.Remove(fingerId, out var touch))
        {
            touch.ReportEnd(phase);
        }
    }
}
