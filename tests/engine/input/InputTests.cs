
/*
 * Checks how pointer, key and wheel events turn into touches, taps, key presses and gestures.
 * Events sent straight to Input show up at the next step, which makes up one frame, and the
 * constructor collects the position of each tap in _taps.
 */
namespace Corvanta.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<Vector2> _taps = [];

    public InputTests() => Input.FingerTap += touch => _taps.Add(touch.Position);

    private Input Input => _host.Stage.Input;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_press_and_release_inside_one_frame_is_a_touch_that_began_and_then_a_tap()
    {
        // Both events arrive before one step but must be spread over two, or code that looks once
        // a frame would miss the touch. The tap comes with the end, and the third frame is empty.
        Input.Pointers.Down(Touch.Mouse, new(40, 50));
        Input.Pointers.Up(Touch.Mouse);

        _host.Step();
        Assert.Equal(TouchPhase.Began, Assert.Single(Input.Touches.ToArray()).Phase);
        Assert.Empty(_taps);

        _host.Step();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches.ToArray()).Phase);
        Assert.Equal([new(40, 50)], _taps);

        _host.Step();
        Assert.True(Input.Touches.IsEmpty);
    }

    [Fact]
    public void A_finger_that_strays_and_comes_back_or_is_cancelled_does_not_tap()
    {
        // Straying 60 pixels rules out the tap for good, even though the finger lifts where it
        // landed.
        _host.TouchDown(1, new(100, 100)).TouchMove(1, new(160, 100)).TouchMove(1, new(100, 100)).TouchUp(1);
        _host.TouchDown(1, new(100, 100));
        Input.ReleaseAll();
        _host.Step();

        Assert.Equal(TouchPhase.Canceled, Input.Touches[0].Phase);
        Assert.Empty(_taps);
    }

    [Fact]
    public void A_key_is_pressed_for_one_frame_however_long_it_repeats()
    {
        var frames = Enumerable.Range(0, 3).Select(_ =>
        {
            Input.Keys.Press(Key.Z);
            _host.Step();
            return Input.WasPressed(Key.Z);
        });

        // The query is lazy, so ToArray is what presses and steps, three times in order, with no
        // release in between.
        Assert.Equal([true, false, false], frames.ToArray());
    }

    [Fact]
    public void Gestures_leave_out_the_fingers_and_the_wheel_that_are_on_the_interface()
    {
        Input.InterfaceTest = point => point.X < 50;
        _host.TouchDown(1, new(10, 10)).TouchDown(2, new(200, 100)).TouchMove(2, new(300, 100));
        Assert.Equal(new(100, 0), Input.SoleFinger()?.Delta);

        _host.TouchDown(3, new(500, 100)).TouchMove(3, new(400, 100));
        Assert.Null(Input.SoleFinger());
        // Finger 1 is on the interface and doesn't count. The other two go from 200 apart to 100,
        // and the ratio is the old distance over the new, 200 / 100 = 2.
        Assert.Equal(2, Input.PinchRatio());

        Assert.Equal(1, _host.MoveMouse(new(10, 10)).Scroll(1).Stage.Input.PinchRatio(-0.1f));
        // Off the interface, one notch at -0.1 gives about 1 - 0.1 = 0.9; over it, the ratio stays
        // at 1, which means no change.
        Assert.Equal(0.9, _host.MoveMouse(new(90, 10)).Scroll(1).Stage.Input.PinchRatio(-0.1f), 0.01);
    }
}
