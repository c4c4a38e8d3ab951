/*
 * Checks how text is measured, wrapped, coloured and shrunk, how letters and icons reach the
 * atlas, and how translations fall back. Most tests add a Label, Icon or TextMesh and read the
 * vertices from Drawn, four to a quad, so Chunk(4) yields one item for each shape and spaces yield
 * none. Width measures a string with a label of its own, and the layout tests wrap at such
 * measured widths rather than at fixed pixel counts, which keeps them free of the font's exact
 * metrics.
 */
using SkiaSharp;

namespace Corvanta.Engine.Tests;

public sealed class TextTests : CanvasFixture
{
    /// <summary>
    /// With a line height of 1 a line is as tall as the text size, so three lines must measure 3 *
    /// 20 = 60.
    /// </summary>
    private static readonly TextStyle Style = new(20) { LineHeight = 1 };

    /// <summary>
    /// The second string is measured to get the width to wrap at. At the width of "one two", five
    /// words fall into "one two", "one two" and "one". Trailing spaces don't force a new line,
    /// "mmmmm" at the width of "mm" splits 2, 2 and 1, and an empty text still keeps the height of
    /// one line.
    /// </summary>
    [Theory]
    [InlineData("one two", "one two", 1)]
    [InlineData("one two one two one", "one two", 3)]
    [InlineData("one\n\ntwo", "one two", 3)]
    [InlineData("one two   ", "one two", 1)]
    [InlineData("mmmmm", "mm", 3)]
    [InlineData("", "one", 1)]
    public void A_text_wraps_at_spaces_and_splits_only_a_word_that_is_too_long(string text, string asWideAs, int lines) =>
        Assert.Equal(lines * Style.Size, Add(Screen, new Label(Style) { Text = text }).HeightAt(Width(asWideAs)));

    [Fact]
    public void Centred_lines_are_evened_out()
    {
        // Filling each line as far as it goes would give 5 letters and then 1. The letters are all
        // the same, so those on one line share a Y and the groups count letters by line.
        Add(Screen, new Label(Style) { Text = "H H H H H H" }, Width("H H H H H"), 40);
        Assert.Equal([3, 3], Drawn().Chunk(4).GroupBy(quad => quad[0].Position.Y).Select(line => line.Count()));
    }

    [Fact]
    public void Tags_take_no_room_but_weight_tracking_and_kerning_do()
    {
        Assert.Equal(Width("ab"), Width("<color=#FF0000>a</color><alpha=#80>b</b>"));
        Assert.True(Width("<b>hill</b>") > Width("hill"));
        // A colour that can't be read leaves its tag taking up room, as plain text would.
        Assert.True(Width("<i>a<color=nothing>") > Width("<i>a") && Width("<i>a") > Width("a"));
        // Tracking is a share of the text size and goes only between letters: three letters have
        // two gaps, so 2 * 0.5 * 20 adds 20 pixels.
        Assert.Equal(Width("abc") + 2 * 0.5f * Style.Size, Width("abc", Style with { Tracking = 0.5f }), 0.01);
        // Kerning is what remains when both single widths are taken from the pair's width; it must
        // pull these pairs together, while "HH" below must show none.
        Assert.All(["To", "AV", "Ya"], pair => Assert.InRange(Width(pair) - Width(pair[..1]) - Width(pair[1..]), -3, -0.3));
        Assert.Equal(2 * Width("H"), Width("HH"), 0.01);
    }

    [Fact]
    public void Colour_tags_nest_and_an_alpha_tag_lasts_until_the_next()
    {
        const string text = "a<color=red>b<color=#0000FF>c</color><alpha=#33>d</color>e<alpha=#FF>f";
        Add(Screen, new Label(Style) { Text = text, Alpha = 0.5f });
        // The closing tag after c returns to the outer red, so d is red, and e is white again. The
        // alpha 0x33 is 51 / 255 = 0.2 and outlives the closing colour tag, so it still holds for
        // e, until FF restores f. The label's own 0.5 multiplies them all.
        Color[] expected = [Color.White, Color.Red, Color.Blue, Color.Red.Faded(0.2f), Color.White.Faded(0.2f), Color.White];
        Assert.Equal(expected.Select(color => color.Faded(0.5f)), Drawn().Chunk(4).Select(quad => quad[0].Color));
    }

    [Theory]
    [InlineData(8, 95, 102)]
    [InlineData(18, 130, 200)]
    public void A_text_shrinks_to_fit_but_not_below_its_least_size(float minSize, float narrowest, float widest)
    {
        // Twelve letters on one line must shrink to fit 100 pixels. A least size of 8 leaves room
        // for that; at 18 the shrinking stops early and the line runs past the box.
        Add(Screen, new Label(Style with { Wraps = false, MinSize = minSize }) { Text = "HHHHHHHHHHHH" }, 100, 40);
        var xs = Drawn().Select(vertex => vertex.Position.X).ToList();
        Assert.InRange(xs.Max() - xs.Min(), narrowest, widest);
    }

    [Fact]
    public void A_text_in_the_world_hangs_from_its_alignment_and_draws_its_glow_first()
    {
        var text = new GameObject("Text").Add(new TextMesh(new(1) { Align = Align.Start, VerticalAlign = Align.Start })
        {
            Text = "H",
            Alpha = 0.5f,
        });
        text.FontMaterial.SetColor("_FaceColor", Color.Green);
        text.FontMaterial.SetColor("_GlowColor", Color.Red);
        text.Transform.Position = new(2, 3, 5);

        var drawn = Drawn();
        Assert.Equal([Color.Red.Faded(0.5f), Color.Green.Faded(0.5f)], drawn.Chunk(4).Select(quad => quad[0].Color));
        // The first four vertices are the glow's quad, so the slice leaves the letter's face.
        // Aligned to the start both ways, it lies right of x = 2 and below y = 3, within one unit
        // at size 1.
        Assert.All(drawn[4..], vertex => Assert.True(vertex.Position is { X: > 2 and < 3, Y: > 2 and < 3, Z: 5 }));
    }

    [Fact]
    public void Every_icon_and_letter_reaches_the_atlas_with_an_inside_and_a_clear_margin()
    {
        Icons.Names.ToList().ForEach(name => Add(Screen, new Icon(name) { GlowColor = Color.White }, 24, 24));
        Add(Screen, new Label(new(12, FontWeight.Light)) { Text = "AQ&@ñ¿8g%", GlowColor = Color.Red });
        var quads = Drawn().Chunk(4).Where(quad => quad[0].Extra.Y > 0).ToList();
        var list = new DrawList();
        Host.Stage.Draw(list);
        var atlas = (Bitmap)list.Batches[^1].Material.Find("_MainTex")!.Value.Texture!;

        // The label holds nine characters, so one quad is expected for each of them and for each
        // icon.
        Assert.Equal(Icons.Names.Count() + 9, quads.Count);
        Assert.All(quads, quad =>
        {
            // Corners 0 and 2 are opposite ones, with Uv in atlas pixels. Each row is then cut
            // from the row-major pixels at y * Width, with one added to take in the right-hand
            // column.
            var (min, max) = (quad[0].Uv, quad[2].Uv);
            var rows = Enumerable.Range((int)min.Y, (int)(max.Y - min.Y)).Select(y => y * atlas.Width)
                .Select(start => atlas.Pixels[(start + (int)min.X)..(start + (int)max.X + 1)]).ToList();
            Assert.True(rows.Max(row => row.Max()) > 200);
            // The first and last pixel of a row are the left and right margins. They must be
            // nearly empty, or sampling at a quad's edge would pick up a neighbour in the atlas.
            Assert.True(rows.Max(row => Math.Max(row[0], row[^1])) < 16);
        });
    }

    [Fact]
    public void A_letter_that_another_thread_is_entering_is_entered_without_waiting_for_it()
    {
        using var inHand = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var outlines = 0;
        var glyph = new Glyph(0.5f, () =>
        {
            // The first to ask stands for the letters' thread, starved of time half way through the letter.
            if (Interlocked.Increment(ref outlines) == 1)
            {
                inHand.Set();
                release.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken);
            }

            return SKPath.ParseSvgPathData("M0 -40 H30 V0 H0 Z");
        });
        Rect byLetters = default, byFrame = default;
        var letters = new Thread(() => byLetters = glyph.Cell);
        letters.Start();
        // The second thread must start only once the first is inside its outline callback;
        // otherwise the two might not overlap and the test would prove nothing.
        inHand.Wait(TestContext.Current.CancellationToken);

        var frame = new Thread(() => byFrame = glyph.Cell);
        frame.Start();
        var enteredAlone = frame.Join(TimeSpan.FromMinutes(1));
        release.Set();
        letters.Join();

        Assert.True(enteredAlone);
        // The outline is 30 by 40, so a larger cell shows that a margin was added round it.
        Assert.True(byFrame.Size is { X: > 30, Y: > 40 });
        // Both threads drew the outline, yet they must agree on one cell: the late finisher takes
        // the place already entered, and later reads give it too.
        Assert.Equal(byFrame, byLetters);
        Assert.Equal(byFrame, glyph.Cell);
    }

    [Fact]
    public void English_stands_in_for_what_a_language_lacks_and_a_key_for_what_all_lack()
    {
        var tables = new Dictionary<string, string>
        {
            ["English"] = """{ "Yes": "Yes", "No": "No!" }""",
            ["Spanish"] = """{ "Yes": "Sí" }""",
            ["Broken"] = "[",
        };
        var texts = new Translations(tables.GetValueOrDefault, Host.Stage.Log) { Language = "Spanish" };
        // "No" is missing in Spanish and comes from English; "Maybe" is in neither table and comes
        // back as its own key. It is asked for twice but may be logged only once.
        Assert.Equal(["Sí", "No!", "Maybe", "Maybe"], [texts["Yes"], texts["No"], texts["Maybe"], texts["Maybe"]]);
        Assert.Single(Host.LogEntries);

        // For "Welsh" the lookup returns null and for "Broken" the text is not valid JSON; both
        // must still answer from English.
        Assert.All(["Welsh", "Broken"], language =>
        {
            texts.Language = language;
            Assert.Equal("Yes", texts["Yes"]);
        });
        Assert.Single(Host.Errors);
    }

    /// <summary>
    /// The measuring label is disabled so that it adds no quads to Drawn, which would upset the
    /// counts in tests that measure and draw on the same screen.
    /// </summary>
    private float Width(string text, TextStyle? style = null) =>
        Add(Screen, new Label(style ?? Style) { Text = text, Enabled = false }).NaturalWidth;
}
