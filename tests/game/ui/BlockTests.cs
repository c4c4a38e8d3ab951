/*
 * Tests how blocks are placed, opened, put aside, blurred and removed, in a small scene built for
 * this purpose. The constructor registers a template with two pages and then loads the scene;
 * Spawn makes blocks from that template and waits until they have settled. The tests then act by
 * touch, key or direct call and read the block's transition, its container and the viewport. Sizes
 * and touch points depend on the 540 by 960 display set at the start.
 */
using DemoTouches;
using FootageSystem;
using UserInterface;
using ViewportSystem;
using static UserInterface.UIBlock;

namespace Corvanta.Tests;

public sealed class BlockTests : IDisposable
{
    private const string Message = "Test/Message";

    /// <summary>
    /// At the left edge, halfway up the display of 960, where an open block does not reach.
    /// </summary>
    private static readonly Vector2 Beside = new(8, 480);

    private readonly TestGame _game = new();

    public BlockTests()
    {
        _game.Stage.Display.Resize(540, 960);
        // Each spawned block gets two pages, counted from 0. Next sits on the first and opens page
        // 1; Last sits on the second and fades in only after half a second, which the page test
        // relies on.
        _game.Stage.Templates.Add(Message, root =>
        {
            var looks = root.Block("info");
            var stack = looks.card.Box().Tall(200);
            var (first, second) = (stack.Page(), stack.Page());
            var next = first.Button(null).Named("Next");
            second.Button(null).Named("Last").FadeIn(delay: 0.5f);
            var block = root.Add(new MessageUIBlock(looks, first.AsPage(), second.AsPage()));
            next.OnClick(() => block.OpenPage(1));
        });
        _game.Load(scene =>
        {
            InterfaceScene.Build(scene);
            scene.Add(new KeyboardInputListener());
        });
    }

    private static UIManager Blocks => UIManager.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Tiles_lie_in_a_centred_row_and_modal_blocks_stack_up_and_back_whatever_the_windows_shape()
    {
        UIBlock[] tiles = [Spawn(State.Collapsed), Spawn(State.Collapsed), Spawn(State.Collapsed)];
        var (back, front) = (Spawn(State.Expanded), Spawn(State.Expanded, modal: true));

        // With three tiles the index less one gives -1, 0 and 1, so they lie at -0.1625, 0 and
        // 0.1625, centred on the middle one.
        Assert.All(tiles.Index(), tile => AssertSlot(tile.Item, new((tile.Index - 1) * 0.1625f, -0.358f, -0.25f), 0.0875f));
        // The modal block takes the centre and pushes the earlier one up and back at the same
        // scale, where it no longer takes input.
        AssertSlot(back, new(0, 1.8196f, 1.0196f), 0.5196f);
        AssertSlot(front, Vector3.Zero, 0.5196f);
        Assert.Equal((false, true), (back.interactive, front.interactive));

        _game.Stage.Display.Resize(1280, 720);
        _game.Run(1);
        // The scale follows the shape of the window: 0.9238 in this wide one, and 0.9238 * 540 /
        // 960 = 0.5196 in the tall one.
        AssertSlot(front, Vector3.Zero, 0.9238f);
    }

    [Theory]
    [InlineData("tap beside", true)]
    [InlineData("escape", true)]
    [InlineData("close", true)]
    [InlineData("tap beside", false)]
    [InlineData("escape", false)]
    public void Only_a_collapsible_block_can_be_put_aside_even_while_time_stands_still(string how, bool collapsible)
    {
        // Set before the spawn, so opening and closing both have to run on unscaled time.
        _game.Stage.Time.Scale = 0;
        var block = Spawn(State.Expanded, collapsible: collapsible);
        Assert.Equal(1, ViewportManager.instance.backgroundBlurScale);

        _ = how switch { "escape" => _game.Press(Key.Escape), "close" => _game.ClickOn("close"), _ => _game.Click(Beside) };
        _game.Run(1.2);
        // Transition and blur go together: 1 for an open block, 0 for one put aside. A block that
        // is not collapsible must keep both at 1.
        Assert.Equal(collapsible ? (0, 0) : (1, 1), (block.transition, ViewportManager.instance.backgroundBlurScale));
    }

    [Fact]
    public void A_tapped_tile_expands_and_takes_the_place_of_the_block_that_was_open()
    {
        var (tile, open) = (Spawn(State.Collapsed), Spawn(State.Expanded));
        // Projects the tile's place in the world through the camera, so the tap lands wherever the
        // layout has put it.
        _game.Click(Camera.Main.WorldToScreenPoint(tile.Transform.Position).AsVector2()).Run(1);

        Assert.Equal((tile, 1, 0), (Blocks.frontBlock, tile.transition, open.transition));
    }

    [Fact]
    public void A_button_is_hit_where_it_is_seen_from_any_camera_and_turns_the_page()
    {
        (ViewportManager.instance.position, ViewportManager.instance.rotation) = (new(3, 40, -14), new(20, 130, 15));
        // Spawned after the viewport has been moved and turned, so that the block must follow it
        // and clicks must still find the button.
        var block = Spawn(State.Expanded);

        _game.ClickOn("Next").Run(0.5);
        var last = _game.Control("Last");
        // The page has turned already, but the fade of Last has only just sat out its delay; 1.5
        // seconds later it must be complete.
        Assert.Equal((1, 0), (block.currentPage, last.Group().Alpha));
        _game.Run(1.5);
        Assert.Equal(1, last.Group().Alpha);

        // The pages are 0 and 1, so 2 is out of range: the call logs an error and leaves the open
        // page as it was.
        block.OpenPage(2);
        Assert.Equal(["Page 2 not found."], _game.Errors);
        Assert.Equal((block, 1), (Blocks.frontBlock, block.currentPage));
    }

    [Fact]
    public void Misuse_is_answered_with_settled_promises_and_a_block_is_removed_only_once()
    {
        var block = Spawn(State.Collapsed);
        Assert.Equal($"Block already collapsed: {Message}", block.Collapse().Error?.Message);
        block.Expand();
        // No frame has run since the first call, so the repeated one must give a promise that is
        // settled at once.
        Assert.True(block.Expand().IsResolved);

        // The second removal comes while the first is still animating. Both promises must resolve,
        // and nothing may be logged for the block being removed twice.
        var removals = Promise.All(block.HideAndRemove(animated: true), block.HideAndRemove(animated: false));
        _game.Run(2.5);
        Assert.Equal(
            (true, false, 0), (removals.IsResolved, Blocks.hasExpandedBlocks, ViewportManager.instance.backgroundBlurScale));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_blur_is_the_real_one_or_the_veil_and_neither_while_the_layer_is_hidden()
    {
        var viewport = ViewportManager.instance;
        viewport.backgroundBlurScale = 0.5f;
        var blur = _game.Stage.FindAll<CameraBlur>().Single();
        // Half the scale gives the real blur an intensity of 2, and the null means that no veil
        // exists at all, not that it is transparent.
        Assert.Equal((true, 2, null), (blur.Enabled, blur.Intensity, Veil()?.Alpha));

        (viewport.useFastBlur, viewport.maxStaticBlurScale) = (true, 0.8f);
        Spawn(State.Expanded);
        // The open block asks for a full blur of 1, which the limit of 0.8 caps.
        Assert.Equal((false, 0.8f), (blur.Enabled, Veil()?.Alpha));

        Blocks.Hide();
        _game.Run(1.2);
        Assert.Equal((false, null), (blur.Enabled, Veil()));

        CanvasGroup? Veil() =>
            _game.Stage.FindAll<CanvasGroup>().SingleOrDefault(group => group.GameObject.Name == "Static blur");
    }

    [Fact]
    public void A_paused_screenshot_stops_time_and_sound_and_hides_tiles_but_not_open_blocks()
    {
        var (tile, open) = (Spawn(State.Collapsed), Spawn(State.Expanded));
        _game.Press(Key.P);
        // The key does nothing until gestures are enabled, so this press must leave the capture
        // mode at None.
        Assert.Equal(FootageManager.CaptureMode.None, FootageManager.instance.captureMode);

        FootageManager.instance.gesturesEnabled = true;
        _game.Press(Key.P);
        Assert.Equal((0, true, 0, 1), (_game.Stage.Time.Scale, _game.Stage.Audio.Paused, Alpha(tile), Alpha(open)));
        _game.Press(Key.P);
        Assert.Equal((1, false, 1), (_game.Stage.Time.Scale, _game.Stage.Audio.Paused, Alpha(tile)));

        _game.Press(Key.P);
        // The tile is removed while the screenshot hides it, and the next spawn must hand out the
        // same object again. It must come back visible, without the alpha of 0 from its former
        // use.
        tile.HideAndRemove(animated: false);
        _game.Run(0.1);
        Assert.Same(tile, Spawn(State.Expanded));
        Assert.Equal(1, Alpha(tile));

        static float Alpha(UIBlock block) => block.GameObject.FindInChildren<CanvasGroup>().First().Alpha;
    }

    [Fact]
    public void Each_finger_has_a_marker_until_it_lifts_or_the_markers_are_switched_off()
    {
        DemoTouchesManager.instance.isEnabled = true;
        _game.TouchDown(1, new(100, 200)).TouchDown(2, new(300, 400)).TouchMove(2, new(320, 450)).TouchUp(1).Run(0.3);
        // Finger 1 has lifted, so the one marker left must be that of finger 2, at the place it
        // moved to.
        Assert.Equal(new(320, 450), Assert.Single(_game.Stage.FindAll<DemoPointer>()).OnScreen());

        DemoTouchesManager.instance.isEnabled = false;
        _game.Run(0.3);
        Assert.Empty(_game.Stage.FindAll<DemoPointer>());
    }

    private static void AssertSlot(UIBlock block, Vector3 position, float scale)
    {
        var container = Blocks.ContainerForBlock(block)!;
        Assert.Equal(0, Vector3.Distance(position, container.position), 0.001);
        Assert.Equal(scale, container.scale, 0.001);
    }

    /// <summary>
    /// Runs 1.2 seconds after showing the block so that its transition is over and tests start from
    /// a settled layout. This also works while the time scale is 0.
    /// </summary>
    private MessageUIBlock Spawn(State state, bool modal = false, bool collapsible = true)
    {
        var block = SpawnAndShow<MessageUIBlock>(Message, state, modal, collapsible);
        _game.Run(1.2);
        return block;
    }
}
