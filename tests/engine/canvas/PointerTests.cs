/*
 * Drives buttons, a slider and a scrolling list with a simulated mouse and fingers, and checks who
 * receives the pointer. AddButton puts a button of 100x40 on the middle of its parent and counts
 * its clicks in _clicks, which the tests compare after each gesture. A change to the tree needs a
 * stepped frame before the pointer is used, so that the layout is up to date.
 */
namespace Corvanta.Engine.Tests;

public sealed class PointerTests : CanvasFixture
{
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// The test framework makes a new instance for each test and each row of data, so the count
    /// starts at zero.
    /// </summary>
    private int _clicks;

    [Fact]
    public void A_click_is_a_press_and_a_release_on_the_same_button()
    {
        var button = AddButton(Screen);
        Host.MoveMouse(Middle);
        Assert.Equal((true, false), (button.IsHovered, button.IsPressed));
        Host.TouchDown(Touch.Mouse, Middle);
        Assert.True(button.IsPressed);
        // First a press on the button is released in the corner, then a press in the corner is
        // released on the button. Neither is a click.
        Host.MoveMouse(default).TouchUp(Touch.Mouse).Drag(default, Middle);
        Assert.Equal(0, _clicks);

        // A finger that rests on the scene does not keep another from the button.
        Host.TouchDown(1, default).TouchDown(2, Middle).TouchUp(2);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData("transparent", 1, true)]
    [InlineData("disabled", 0, true)]
    [InlineData("in a disabled group", 0, true)]
    [InlineData("under a panel", 0, true)]
    [InlineData("under a canvas that is drawn later", 0, true)]
    [InlineData("in a group that lets the pointer through", 0, false)]
    [InlineData("scaled to nothing", 0, false)]
    public void What_stands_in_the_way_decides_who_gets_a_click(string state, int clicks, bool overInterface)
    {
        // The group sits on the canvas itself, so its settings reach the button below it.
        var group = Screen.GameObject.Add(new CanvasGroup());
        var button = AddButton(Screen);
        Action change = state switch
        {
            "transparent" => () => group.Alpha = 0,
            "disabled" => () => button.Interactable = false,
            "in a disabled group" => () => group.Interactable = false,
            "under a panel" => () => Add(Screen, new Image { BlocksPointer = true }, 20, 20),
            "under a canvas that is drawn later" =>
                () => AddCanvas(CanvasSpace.Screen, DrawLayer.Top).GameObject.Add(new Button()),
            "in a group that lets the pointer through" => () => group.BlocksPointer = false,
            _ => () => button.Transform.LocalScale = Vector3.Zero,
        };
        // The panel is added after the button and so lies over it. The button on the later canvas
        // has no handler, so a click that it takes is not counted.
        change();
        Host.Step();

        Host.Click(Middle);
        Assert.Equal((clicks, overInterface), (_clicks, Host.Stage.Input.IsOverInterface(Middle)));
    }

    [Fact]
    public void A_button_on_a_turned_canvas_in_the_world_is_hit_where_it_is_seen()
    {
        var canvas = AddCanvas(CanvasSpace.World, DrawLayer.Blocks, new(400));
        (canvas.Transform.Position, canvas.Transform.LocalEuler) = (new(0.2f, 0.1f, 1), new(10, 40, 20));
        canvas.Transform.LocalScale = new(0.002f);
        var button = AddButton(canvas, at: new(100, -80));

        // The button reaches 50 to each side and 20 up and down. The first point is 2 inside the
        // corner, the second 2 too far right, the third 2 too low, so just one click counts.
        Host.Click(Seen(48, 18)).Click(Seen(52, 18)).Click(Seen(-48, -22));
        Assert.Equal(1, _clicks);

        var inside = Seen(0, 0);
        // This moves the canvas behind the camera, where a click on the button's old place must
        // not reach it.
        canvas.Transform.Position *= -1;
        Host.Click(inside);
        Assert.Equal(1, _clicks);

        Vector2 Seen(float x, float y) => canvas.ToScreen(button.Transform.TransformPoint(new(x, y, 0)));
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_leaves_nothing_held()
    {
        var button = AddButton(Screen);
        button.Clicked += () => throw new InvalidOperationException("Broken");
        Host.Click(Middle).Click(Middle);
        // The counting handler was added first and runs before the one that throws, so both clicks
        // are counted and both failures logged.
        Assert.Equal((2, 2, false), (_clicks, Host.Errors.Count(), button.IsPressed));
    }

    [Fact]
    public void A_slider_follows_the_pointer_beyond_its_track_and_reports_only_changes()
    {
        var track = AddBox(Screen, 200, 20);
        var slider = track.GameObject.Add(new Slider(track) { MinValue = 1, MaxValue = 5, WholeNumbers = true });
        var values = new List<float>();
        slider.Changed += values.Add;
        Host.Step();

        Host.Drag(Middle, new(900, 100), frames: 30);
        slider.Value = 9;
        slider.SetSilently(2);
        // The track runs from 540 to 740, so the press in its middle gives 3 and the drag passes 4
        // and stops at 5. Setting 9 is held to 5, which is no change, and SetSilently reports
        // nothing.
        Assert.Equal([3, 4, 5], values);
        // The value 2 in a range from 1 to 5 is (2 - 1) / 4.
        Assert.Equal(0.25f, slider.Fraction);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_the_rest_from_the_pointer()
    {
        var clip = Add(Screen, new Clip(), 100, 100);
        var content = AddBox(clip, 100, 400);
        content.AnchorMin = content.AnchorMax = content.Pivot = new(0.5f, 1);
        var view = clip.GameObject.Add(new ScrollView(content, clip));
        AddButton(content).GameObject.Get<RectTransform>().SizeDelta = new(100, 400);
        Host.Step();

        // The click at 200 falls on the button but below the clip, whose lower edge is at 310. The
        // drag starts on the button too, but scrolls the list instead of clicking.
        Host.Click(new(640, 200)).Drag(new(640, 320), new(640, 400));
        var released = view.Offset;
        Host.Run(1);
        Assert.Equal(0, _clicks);
        Assert.InRange(released, 60, 90);
        // The list glides on after the release, by 10 at least.
        Assert.InRange(view.Offset, released + 10, 300);

        Host.Scroll(-20).Run(1);
        // The content is 400 high in a window of 100, so the offset ends at 300 however far the
        // wheel turns.
        Assert.Equal(300, view.Offset);
        Host.Scroll(1).Run(1);
        Assert.InRange(view.Offset, 200, 260);
        Host.Click(Middle);
        Assert.Equal(1, _clicks);
    }

    private Button AddButton(Component parent, Vector2 at = default)
    {
        var button = Add(parent, new Button(), 100, 40, at);
        button.Clicked += () => _clicks++;
        Host.Step();
        return button;
    }
}
