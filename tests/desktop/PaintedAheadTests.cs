/*
 * Checks the pictures painted ahead from both ends: what the renderer does with them, and how
 * PaintedAhead.Read treats damaged files. The renderer tests draw Home in an offscreen window and
 * count the pictures taken instead of painted. The reading tests need no window, only a temporary
 * folder with files made from a real picture.
 */
using System.Text;

namespace Corvanta.Desktop.Tests;

[Collection(typeof(WindowsInProcess))]
public sealed class PaintedAheadTests
{
    private const string Matter = "nebula-matter.baked";

    [Fact]
    public void Home_takes_the_nebula_painted_ahead_which_is_the_picture_that_a_bake_paints()
    {
        using var window = new Window(64, 64, offscreen: true);
        using var game = new TestGame().Load();
        var (matter, storms) = (Nebula.instance.matter, Nebula.instance.storms);

        var ahead = new GlRenderer(window.Gl, paintedAhead: PaintedAhead.Read);
        ahead.Draw(game.Stage);
        Assert.Equal(2, ahead.PicturesTaken); // Fails when a shader or Home's colour changed: run dev/paint-ahead.

        // Asks for both pictures again, this time from a renderer that is given none and so must
        // paint them itself.
        matter.Bake();
        storms.Bake();
        var painted = new GlRenderer(window.Gl, paintedAhead: () => []);
        painted.Draw(game.Stage);
        Assert.Equal(0, painted.PicturesTaken);

        foreach (var texture in new[] { matter, storms })
        {
            var (taken, fresh) = (ahead.Painted(texture)!.Value.Pixels, painted.Painted(texture)!.Value.Pixels);
            Assert.Equal(fresh.Length, taken.Length);
            // The worst single byte decides, not an average, so one wrong spot in a large picture
            // still fails.
            var worst = Enumerable.Range(0, fresh.Length).Max(i => Math.Abs(fresh[i] - taken[i]));
            Assert.True(worst <= 2, $"A texel of {texture.Material.Shader} differs by {worst} in 255."); // Other cards round otherwise.
        }
    }

    /// <summary>The storms' own inputs are unchanged: they differ only in the matter that they read.</summary>
    [Fact]
    public void A_first_bake_with_other_inputs_paints_its_own_as_does_a_bake_that_reads_it_and_the_pictures_are_given_back()
    {
        using var window = new Window(64, 64, offscreen: true);
        using var game = new TestGame().Load();
        var matter = Nebula.instance.matter;
        var seed = matter.Material.GetFloat("_Seed");
        var renderer = new GlRenderer(window.Gl, paintedAhead: PaintedAhead.Read);

        // The changed seed keeps the matter from matching its picture, and the storms may not take
        // theirs either, since it was painted from the other matter.
        matter.Material.SetFloat("_Seed", seed + 1);
        renderer.Draw(game.Stage);
        // The inputs now match the picture again, yet it must not be taken: the renderer gave the
        // pictures back after the first bake.
        matter.Material.SetFloat("_Seed", seed);
        matter.Bake();
        renderer.Draw(game.Stage);

        Assert.Equal(0, renderer.PicturesTaken);
    }

    /// <summary>Each header line in turn, and the pixels after them: the damage that each shows.</summary>
    [Theory]
    [InlineData("cut short", "bytes of pixels")]
    [InlineData("a header cut short", "header is cut short")]
    [InlineData("no line breaks", "header is cut short")]
    [InlineData("a shader since changed", "shader has changed")]
    [InlineData("another size", "bytes of pixels")]
    [InlineData("a size of no number", "does not say its size")]
    [InlineData("a size too large", "does not say its size")]
    public void A_damaged_or_stale_picture_is_left_out_with_one_fault_and_the_others_are_read(string damage, string fault)
    {
        using var folder = new TemporaryFolder();
        var original = File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "content", "Baked", Matter));
        // Relies on the three header lines fitting into the first 200 bytes; whatever pixels are
        // decoded along with them are dropped.
        var header = Encoding.UTF8.GetString(original[..200]).Split('\n')[..3];
        // The joined header lacks its last line break, hence the 1. Lines of two bytes each would
        // join to 8 bytes, and the pixels would start at index 9.
        var pixels = original[(Encoding.UTF8.GetByteCount(string.Join('\n', header)) + 1)..];
        byte[] Picture(string program, string size) => [.. Encoding.UTF8.GetBytes($"{program}\n{size}\n{header[2]}\n"), .. pixels];
        // The same picture under another name stays whole, to show that one bad file does not
        // spoil the rest.
        File.WriteAllBytes(folder.File("intact.baked"), original);
        // The header cut short ends three characters into its second line. The size of no number
        // has a letter O for a zero. The last size has a width that fits an int but, doubled,
        // gives 4294967294, which does not; it must be refused as a size, not as a wrong count of
        // bytes.
        File.WriteAllBytes(folder.File(Matter), damage switch
        {
            "cut short" => original[..100_000],
            "a header cut short" => original[..(header[0].Length + 4)],
            "no line breaks" => [.. original.Where(value => value != '\n')],
            "a shader since changed" => Picture(header[0][..^1] + (header[0][^1] == '0' ? '1' : '0'), header[1]),
            "another size" => Picture(header[0], "1024x1024"),
            "a size of no number" => Picture(header[0], "2048x1O24"),
            _ => Picture(header[0], "2147483647x2"),
        });

        var read = PaintedAhead.Read(folder.Path);

        Assert.Equal(pixels, Assert.Single(read.Pictures).Pixels);
        Assert.Contains(fault, Assert.Single(read.Faults, line => line.Contains(Matter)));
        // The check above looks only at faults that name the damaged file; this one rules out a
        // fault about the intact one.
        Assert.Single(read.Faults);
    }

    [Fact]
    public void A_folder_without_pictures_is_one_fault()
    {
        using var folder = new TemporaryFolder();
        // The folder exists but is empty, which must come back as a fault and not as an exception.
        var read = PaintedAhead.Read(folder.Path);
        Assert.Empty(read.Pictures);
        Assert.Contains("no pictures painted ahead", Assert.Single(read.Faults));
    }
}
