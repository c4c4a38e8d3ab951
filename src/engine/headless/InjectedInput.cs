/*
 * Reports keys, mouse and fingers to the stage's input, then steps the host, so the frame that
 * shows the report has run when the call returns. Longer gestures are built from single-frame
 * ones. Each call returns the host as its own type, so gestures can be chained.
 */
namespace Corvanta.Engine;

/// <summary>
/// Plays the part of the player for a headless host. Each call runs the frames that its gesture takes.
/// </summary>
public static class InjectedInput
{
    extension<T>(T host) where T : HeadlessHost
    {
        /// <summary>Presses and releases keys within one frame.</summary>
        public T Press(params ReadOnlySpan<Key> keys)
        {
            foreach (var key in keys)
            {
                host.Stage.Input.Keys.Press(key);
                // The release clears only the held state; the pending press stays, so WasPressed
                // is true in the coming frame.
                host.Stage.Input.Keys.Release(key);
            }

            return host.Stepped();
        }

        public T MoveMouse(Vector2 point) => host.TouchMove(Touch.Mouse, point);

        public T Click(Vector2 point) => host.TouchDown(Touch.Mouse, point).TouchUp(Touch.Mouse);

        // Takes frames + 2 steps, 12 by default: the press, ten moves and the release. The last
        // move is at 10 / 10, on the end point.
        public T Drag(Vector2 from, Vector2 to, int frames = 10)
        {
            host.TouchDown(Touch.Mouse, from);
            for (var frame = 1; frame <= frames; frame++)
            {
                host.MoveMouse(Vector2.Lerp(from, to, (float)frame / frames));
            }

            return host.TouchUp(Touch.Mouse);
        }

        public T Scroll(float notches)
        {
            host.Stage.Input.Pointers.Scroll(notches);
            return host.Stepped();
        }

        public T TouchDown(int fingerId, Vector2 point)
        {
            host.Stage.Input.Pointers.Down(fingerId, point);
            return host.Stepped();
        }

        public T TouchMove(int fingerId, Vector2 point)
        {
            host.Stage.Input.Pointers.Move(fingerId, point);
            return host.Stepped();
        }

        public T TouchUp(int fingerId)
        {
            host.Stage.Input.Pointers.Up(fingerId);
            return host.Stepped();
        }

        private T Stepped()
        {
            host.Step();
            return host;
        }
    }
}
