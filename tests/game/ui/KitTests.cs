/*
 * Tries the small interface parts against a loaded interface scene: dropdown, snackbar, meter,
 * text colours, gradients and blurs. The constructor puts a card on a fresh canvas, and tests that
 * need a control add it there, then drive it by clicks or by game time. Colours and scales are
 * mostly read back from the image or material that is drawn, so a value that is set but not passed
 * on fails the test.
 */
using Meters;
using RendererSystem;

namespace Corvanta.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Load(InterfaceScene.Build);
    private readonly ColumnLayout _card;

    public KitTests() => _card = new GameObject("Canvas").ScreenCanvas(DrawLayer.Windows).Card().Wide(300);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_dropdown_reports_a_choice_and_closes_on_a_click_beside_it()
    {
        var dropdown = _card.Dropdown();
        var covered = _card.Checkbox();
        var chosen = new List<int>();
        dropdown.SetOptions(["Low", "Middle", "High"]);
        dropdown.OnChosen += chosen.Add;
        _game.Step();

        _game.ClickOn(dropdown).ClickOn("High");
        Assert.Equal(("High", false), (dropdown.button.label.Text, dropdown.isOpen));
        // The open list lies over the checkbox, so this click picks the first option and must not
        // reach the control beneath.
        _game.ClickOn(dropdown).ClickOn(covered);
        Assert.False(covered.IsOn);
        _game.ClickOn(dropdown).Click(new(5, 5));
        Assert.False(dropdown.isOpen);
        // Choices are reported by index: High is 2 and the option over the checkbox is 0. The last
        // click, in the corner of the screen, closes the list and adds nothing.
        Assert.Equal([2, 0], chosen);
    }

    [Fact]
    public void A_snackbar_goes_by_itself_through_a_pause_and_a_new_message_gets_its_full_time()
    {
        _game.Stage.Time.Scale = 0;
        Snackbar.instance.Show("First");
        _game.Run(4);
        Snackbar.instance.Show("Second");
        // A message lasts between 4 and 5 seconds. Were the first one's time still running, it
        // would end at 5 seconds and take the second message with it, long before this run is over
        // at 8.
        _game.Run(4);
        Assert.Equal("Second", Snackbar.instance.message);
        _game.Run(1);
        Assert.Null(Snackbar.instance.message);
    }

    [Fact]
    public void A_meter_flashes_as_it_changes_and_settles_on_the_colour_of_where_it_ends()
    {
        var fill = _card.Image(Color.Clear);
        var meter = _card.GameObject.Add(new UIAnimatedMeter(fill, _card.Image(Color.Clear)));
        // An empty meter hides its fill altogether.
        Assert.False(fill.GameObject.ActiveSelf);

        meter.percentage = 0.9f;
        meter.UpdatePercentage(1);
        _game.Run(0.1);
        // The colour of a full meter is blue, which has no red in it, so red near 1 can only come
        // from the flash.
        Assert.Equal(1, fill.Color.R, 0.01);
        _game.Run(0.4);
        Assert.Equal((1, Color.Blue), (fill.FillAmount, fill.Color));

        meter.Decrement(0.5f);
        _game.Run(0.1);
        // The difference reaches 1 only with full red and no green, which tells the flash of a
        // loss from a white one.
        Assert.Equal(1, fill.Color.R - fill.Color.G, 0.01);
        // The decrement is still being animated here, so the new target has to take over from it
        // and decide both the final fill and the final colour.
        meter.UpdatePercentage(0.25f);
        _game.Run(0.5);
        Assert.Equal((0.25f, Color.Green), (fill.FillAmount, fill.Color));
    }

    [Fact]
    public void The_face_and_glow_of_a_text_in_the_scene_fade_apart_and_leave_other_texts_alone()
    {
        var (mesh, other) = (new TextMesh(new(1)), new TextMesh(new(1)));
        var text = new TextSystem.ScrivelText(mesh) { faceColor = Color.Green, glowColor = Color.Red.Faded(0.5f) };

        (text.faceAlpha, text.glowAlpha) = (-0.2f, 1.3f);

        // The alphas are held between 0 and 1, so -0.2 reads as 0 and 1.3 as 1, and the glow's
        // alpha replaces the 0.5 that came with its colour.
        Assert.Equal((Color.Green.SetA(0), Color.Red), FaceAndGlow(mesh));
        Assert.Equal((Color.White, default), FaceAndGlow(other));

        static (Color, Color) FaceAndGlow(TextMesh of) =>
            (of.FontMaterial.GetColor("_FaceColor"), of.FontMaterial.GetColor("_GlowColor"));
    }

    [Fact]
    public void Gradients_and_blurs_write_to_materials_of_their_own()
    {
        var shared = new Material("image-gradient");
        var images = new[] { Color.Red, Color.Green }.Select(color =>
        {
            var image = _card.Child(new Image { Material = shared });
            var gradient = new LinearGradientImageRenderer(image) { initialColor1 = color, initialRate = 2 };
            // The scale is capped, so 1.5 reaches the material as 1.
            image.GameObject.Add(gradient).alphaScale = 1.5f;
            return image.Material ?? shared;
        });
        Assert.Equal(
            [(Color.Red, 1, 2), (Color.Green, 1f, 2f)],
            images.Select(own => (own.GetColor("_Color1"), own.GetFloat("_AlphaScale"), own.GetFloat("_Rate"))));

        var pane = _card.Image(Color.White);
        var blur = pane.GameObject.Add(new BlurImageRenderer(pane) { maxBlurFactor = 5, scale = 0.4f });
        // The factor is the product of the two settings, 5 * 0.4 = 2. At a scale of 0 there is
        // nothing to blur and the image is switched off.
        Assert.Equal((2, true), (pane.Material?.GetFloat("_Factor"), pane.Enabled));
        blur.scale = 0;
        Assert.False(pane.Enabled);
    }
}
