/*
 * Checks where layout puts elements and what the canvas then hands to the draw list. Each test
 * builds a small tree on the fixture's 1280x720 stage, steps a frame so that the layout is worked
 * out, and compares edges, vertices or batches with numbers that can be done by hand. Boxes are
 * anchored to the middle of their parent unless a test or a layout says otherwise, so a centred
 * box lies around (640, 360), with y pointing up.
 */
namespace Corvanta.Engine.Tests;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void Anchored_and_stretched_rectangles_follow_a_resize_and_the_scale()
    {
        var corner = AddBox(Screen, 100, 50, at: new(-10, -20));
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        var cover = AddBox(Screen);
        (cover.AnchorMin, cover.AnchorMax, cover.OffsetMin, cover.OffsetMax) =
            (Vector2.Zero, Vector2.One, new(10, 20), new(-30, -40));
        Host.Step();
        // The right edge is 1280 - 10 and the top 720 - 20. The box reaches 100 and 50 back from
        // there.
        Assert.Equal((1170, 650, 1270, 700), Edges(corner));
        Assert.Equal((10, 20, 1250, 680), Edges(cover));

        Host.Stage.Display.Resize(540, 960);
        Screen.ScaleFactor = 2;
        Host.Step();
        // The scale doubles sizes and offsets but not the display: the right edge is 540 - 2 * 10
        // = 520, and the left is 200 before it.
        Assert.Equal((320, 820, 520, 920), Edges(corner));
        Assert.Equal((20, 40, 480, 880), Edges(cover));
    }

    [Fact]
    public void A_column_fits_its_children_and_closes_the_gap_of_a_hidden_one()
    {
        var column = Add(Screen, new ColumnLayout { Padding = 10, Spacing = 5 }, width: 200);
        var (first, second, third) = (AddBox(column, height: 30), AddBox(column, height: 40), AddBox(column, 60, 20));
        Host.Step();
        // The height is 10 + 30 + 5 + 40 + 5 + 20 + 10 = 120, laid around 360. The width stays as
        // given.
        Assert.Equal((540, 300, 740, 420), Edges(column));
        // A child without a width fills the column inside its padding, here 180. The third has a
        // width of 60, keeps it and is centred.
        Assert.Equal((550, 380, 730, 410), Edges(first));
        Assert.Equal((610, 310, 670, 330), Edges(third));

        second.GameObject.SetActive(false);
        Host.Step();
        // The hidden child takes its 40 and one spacing of 5 with it, which leaves 75.
        Assert.Equal((540, 322.5f, 740, 397.5f), Edges(column));
    }

    [Fact]
    public void A_row_shares_what_is_left_and_squeezes_texts_before_fixed_widths()
    {
        var row = Add(Screen, new RowLayout { Spacing = 10 }, 340, 20);
        RectTransform[] shares = [AddBox(row, 20), AddBox(row), AddBox(row)];
        (shares[1].Grow, shares[2].Grow) = (1, 2);

        var tight = Add(Screen, new RowLayout(), 100, 20);
        var icon = AddBox(tight, 30);
        var label = Add(tight, new Label(new(16)) { Text = "Far too long for the row" });
        Host.Step();

        // Of 340, the fixed box takes 20 and the two gaps 20. The remaining 300 are shared one to
        // two.
        Assert.Equal([20, 100, 200], shares.Select(box => box.Rect.Width));
        Assert.Equal(30, icon.Rect.Width);
        // The icon keeps its 30 of the 100, and the label has to make do with the rest.
        Assert.Equal(70, label.GameObject.Get<RectTransform>().Rect.Width, 0.01);
    }

    [Fact]
    public void A_camera_canvas_puts_colliders_where_its_elements_are_seen()
    {
        Camera.Transform.Position = new(30, -4, 12);
        Camera.Transform.LocalEuler = new(20, 70, 0);
        var overlays = AddCanvas(CanvasSpace.Camera, DrawLayer.NodeOverlays);
        overlays.ScaleFactor = 2;
        var overlay = AddBox(overlays, at: new(100, -50));
        Host.Step();

        // The offset of (100, -50) is doubled by the scale and counted from the middle of the
        // display: 640 + 200 and 360 - 100.
        Assert.Equal(
            new Vector2(840, 260), Vector2.Round(Camera.WorldToScreenPoint(overlay.Transform.Position).AsVector2()));
    }

    [Fact]
    public void Clips_cut_and_groups_fade_what_is_drawn()
    {
        Screen.GameObject.Add(new CanvasGroup { Alpha = 0.5f });
        var window = Add(Screen, new Clip(), 100, 100);
        window.GameObject.Add(new CanvasGroup { Alpha = 0.5f });
        // Even at half scale the image is 200 wide, so the window's edges cut it on all sides. The
        // second image lies wholly outside and must leave no vertices.
        Add(window, new Image(), 400, 400).Transform.LocalScale = new(0.5f);
        Add(window, new Image(), 10, 10, at: new(200, 0));

        var drawn = Drawn();
        Assert.Equal(
            [new(590, 310, 0), new(590, 410, 0), new(690, 410, 0), new Vector3(690, 310, 0)],
            drawn.Select(v => v.Position));
        // The alphas of nested groups multiply: 0.5 * 0.5.
        Assert.All(drawn, vertex => Assert.Equal(0.25f, vertex.Color.A));
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(400, true)]
    public void A_large_outline_and_shade_leave_the_letters_draw_call_for_a_cheaper_shader(float size, bool own)
    {
        var card = Add(Screen, new Image { Radius = 8, BorderColor = Color.White, ShadowColor = Color.Black }, size, size);
        Add(card, new Label(new(16)) { Text = "Play" });

        var list = new DrawList();
        Host.Step();
        Host.Stage.Draw(list);

        var shaders = list.Batches.ToArray().Select(batch => batch.Material.Shader).ToList();
        // Only the large card gets a batch of its own with the other shader. At either size the
        // letters stay in a single "canvas" batch.
        Assert.Equal(own, shaders.Contains("canvas-shape"));
        Assert.Single(shaders, shader => shader == "canvas");
    }

    [Fact]
    public void A_still_interface_is_one_draw_call_and_allocates_nothing()
    {
        var column = Add(Screen, new ColumnLayout(), width: 200);
        column.GameObject.Add(new Image { Radius = 8, BorderColor = Color.White, ShadowColor = Color.Black });
        const string Text = "A text that is <b>long</b> enough to wrap";
        Add(column, new Label(new(16) { MinSize = 10 }) { Text = Text, GlowColor = Color.Red });
        var row = Add(column, new RowLayout());
        row.GameObject.Add(new Button());
        Add(row, new Icon("menu"), 20, 20);
        Add(row, new Image { Fill = Fill.Radial, Thickness = 2, Blend = Blend.Additive }, 20, 20);
        Host.MoveMouse(new(640, 345));

        var list = new DrawList();
        // The draw list is made beforehand and used again for each frame, so the count covers only
        // what stepping and drawing allocate.
        Assert.Equal(0, Allocations.Of(Frames));
        Assert.Single(list.Batches.ToArray(), batch => batch.Material.Shader == "canvas");

        void Frames()
        {
            for (var frame = 0; frame < 5; frame++)
            {
                Host.Step();
                Host.Stage.Draw(list);
            }
        }
    }
}
