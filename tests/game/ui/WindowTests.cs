/*
 * Drives the example windows the way a player does, by clicks, keys and drags, and checks the
 * window stack, the menu button, the widgets and the canvas scale. The constructor loads the
 * scene, builds the gameplay listeners, and records pushes, pops and closings in one list of
 * events, so a test can compare their whole order at once. It then stops game time and takes a
 * step, after which the tests begin with no window open. Animations are given time by Run, which
 * still moves the interface on while the game stands still.
 */
using UserInterface_Old;
using UserInterface_Old.Examples;
using ViewportSystem;

namespace Corvanta.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Load("example-windows");
    private readonly List<string> _events = [];

    public WindowTests()
    {
        GameplayScene.Build(new GameObject("Listeners"));
        Windows.OnPushedWindow += window => _events.Add($"+{window.title}");
        Windows.OnPoppedWindow += window => _events.Add($"-{window.title}");
        Windows.OnUIClosed += () => _events.Add("closed");
        _game.Stage.Time.Scale = 0; // Nothing here may depend on game time.
        _game.Step();
    }

    private static UIManager Windows => UIManager.instance;

    /// <summary>
    /// Fails unless exactly one window is found. A window covered by another is not found, so with
    /// two on the stack this is the top one.
    /// </summary>
    private UIWindow Shown => Assert.Single(_game.Stage.FindAll<UIWindow>());

    private static UIButton MenuButton => UIMenuButtonManager.instance.button.button;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Windows_stack_and_unwind_by_their_buttons()
    {
        _game.ClickOn("menu");
        Assert.Equal(("Cube", false, 1f, 0f), (Shown.title, Shown.hasBackButton, Shown.alpha, Shown.position.Y));
        Assert.False(MenuButton.active);
        Assert.True(ViewportManager.instance.backgroundBlurScale > 0);

        _game.ClickOn("Example_Color");
        Assert.Equal(("Colour", true), (Shown.title, Shown.hasBackButton));
        _game.ClickOn("arrow_back");
        Assert.Equal(("Cube", false, false), (Shown.title, Shown.hasBackButton, MenuButton.active));

        _game.ClickOn("Example_Color").ClickOn("close").Run(1);
        // The close button unwinds the whole stack from the top, and OnUIClosed comes twice on
        // this path, whereas stepping back with Escape raises it once.
        Assert.Equal(["+Cube", "+Colour", "-Colour", "+Colour", "-Colour", "-Cube", "closed", "closed"], _events);
        Assert.Equal((1, 0), (MenuButton.scale, ViewportManager.instance.backgroundBlurScale));
        Assert.Empty(Windows.canvas.GameObject.FindInChildren<UIWindow>());
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Escape_steps_back_after_a_moment_and_too_many_do_no_harm()
    {
        _game.ClickOn("menu").ClickOn("Example_Color").Press(Key.Escape);
        // The key does not act at once: both windows are still on the stack right after the press
        // and the upper one goes within the next half second.
        Assert.Equal(2, Windows.numWindows);
        _game.Run(0.5);
        Assert.Equal("Cube", Shown.title);

        // One window is left for two presses and two direct calls. The surplus ones must neither
        // raise events nor log errors.
        _game.Press(Key.Escape).Press(Key.Escape).Run(0.5);
        Windows.GoBack();
        Windows.PopTopWindow();
        Assert.Equal(["+Cube", "+Colour", "-Colour", "-Cube", "closed"], _events);
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData("Example_Color", 2)]
    [InlineData("close", 0)]
    public void A_double_click_acts_once(string button, int windows)
    {
        // The point is taken once, before the first click, so the second lands on the same spot
        // even though the window there is already changing.
        var point = _game.ClickOn("menu").Control(button).OnScreen();
        _game.Click(point).Click(point).Run(0.5);
        Assert.Equal(windows, Windows.numWindows);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_bound_slider_writes_and_follows_its_value_until_its_window_is_reclaimed()
    {
        var cube = _game.Stage.FindAll<Cube>().Single();
        var slider = _game.ClickOn("menu").Stage.FindAll<UISlider>().Single();
        Assert.Equal(1, slider.value);

        var track = _game.Control("Slider");
        // Dragging to the right end gives the slider's largest value, 4, and the binding writes it
        // to the cube.
        _game.Drag(track.OnScreen(), track.OnScreen(Anchor.Right));
        Assert.Equal(4, cube.width);
        // The other direction: the cube changes by itself and the slider picks up the new value in
        // the next step.
        cube.width = 2;
        _game.Step();
        Assert.Equal(2, slider.value);

        _game.ClickOn("Example_Color").ClickOn("Example_HideCube").ClickOn("close");
        // A window that goes back must drop its binding, or the pooled slider would go on reading
        // a cube it no longer belongs to.
        Assert.Equal((null, false), (slider.getter, cube.GameObject.ActiveSelf));
    }

    [Fact]
    public void Heads_up_widgets_follow_the_last_show_or_hide_whenever_they_are_made()
    {
        var hud = UIHUDManager.instance;
        // Hiding comes before there is any widget, so the manager has to remember the state and
        // apply it to one made later.
        hud.HideWidgets();
        var widget = hud.CreateWidget("first", UIMenuIconButton.Template);
        _game.Run(0.3);
        Assert.False(widget.button.active);

        hud.ReclaimWidget("first");
        hud.ShowWidgets();
        // The pool hands back the same widget, which was hidden when it was reclaimed. It missed
        // the call to show, so creation must bring it up to date.
        Assert.Same(widget, hud.CreateWidget("second", UIMenuIconButton.Template));
        _game.Run(0.3);
        Assert.Equal((true, 1), (widget.button.active, widget.button.scale));

        FootageSystem.FootageManager.instance.captureMode = FootageSystem.FootageManager.CaptureMode.Screenshot;
        // No step is run in between: the capture mode takes effect on the widget at once.
        Assert.Equal(0, widget.Group().Alpha);
    }

    [Fact]
    public void An_icon_changes_at_its_smallest_and_an_unknown_one_leaves_the_picture()
    {
        // The constructor stopped game time, but this animation is tested with it running.
        _game.Stage.Time.Scale = 1;
        var button = Assert.IsType<UIIconButton>(MenuButton);
        button.AnimateChangingIcon("pause");
        _game.Run(0.45);
        // At 0.45 seconds the button has shrunk almost to nothing and still has the old picture,
        // so the swap itself is hardly seen.
        Assert.Equal(("menu", true), (button.button.icon.Name, button.iconScale < 0.1f));
        _game.Run(0.7);
        Assert.Equal(("pause", 1), (button.button.icon.Name, button.iconScale));

        UIMenuButtonManager.instance.SetButtonIcon("unheard_of");
        Assert.Equal("pause", button.button.icon.Name);
        Assert.Equal(["Couldn't set icon for menu with icon name unheard_of"], _game.Errors);
    }

    [Fact]
    public void A_show_that_interrupts_a_hide_wins_and_a_hide_ends_with_the_element_inactive()
    {
        var box = Windows.canvas.Box();
        var visibility = box.GameObject.Add(new UICanvasGroup(box.Group())).visibility;
        var interrupted = visibility.Hide();
        _game.Run(0.1);
        visibility.Show();
        _game.Run(0.3);
        // The promise of the interrupted hide stays pending, so code waiting for it does not act
        // on an element that is showing again.
        Assert.Equal((true, 1, true), (box.GameObject.ActiveSelf, box.Group().Alpha, interrupted.IsPending));

        // Starts as null because Assert.False also fails on null, which catches a callback that
        // did not run.
        bool? activeAtEnd = null;
        visibility.Hide().Then(() => { activeAtEnd = box.GameObject.ActiveSelf; });
        _game.Run(0.3);
        Assert.False(activeAtEnd);
    }

    /// <summary>
    /// A density of 0 still gives a usable scale from the size alone. At 3840 by 2160, doubling the
    /// density from 96 to 192 adds only a little, 3.2 to 3.32.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 96, 1)]
    [InlineData(1280, 720, 0, 1.14)]
    [InlineData(3840, 2160, 96, 3.2)]
    [InlineData(3840, 2160, 192, 3.32)]
    public void The_canvas_grows_with_the_display_and_its_density(int width, int height, float dpi, float scale)
    {
        _game.Stage.Display.Resize(width, height);
        _game.Stage.Display.Dpi = dpi;
        _game.Step();
        Assert.Equal(scale, Windows.canvas.GameObject.Get<Canvas>().ScaleFactor, 0.01);
    }
}
