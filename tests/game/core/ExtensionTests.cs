/*
 * Checks colour parsing, list resizing and log formatting through their results alone; logging
 * also needs a running TestGame, which collects the entries.
 */
namespace Corvanta.Tests;

public sealed class ExtensionTests
{
    [Theory]
    [InlineData("#FF0000", "FF0000FF")]
    [InlineData("#a1b2c377", "A1B2C377")]
    [InlineData("00FF00", "FF00FFFF")]
    [InlineData("#12345", "FF00FFFF")]
    [InlineData("#GG0000", "FF00FFFF")]
    public void A_colour_text_reads_as_its_digits_or_as_magenta(string html, string expected) =>
        Assert.Equal(expected, ColorE.FromHTML(html).ToHTML());

    [Fact]
    public void A_list_shrinks_from_its_end()
    {
        List<string> list = ["a", "b", "c"];
        List<string> removed = [];
        // Shrinking from three items to one removes "c" before "b"; growing back to two then calls
        // the factory once and removes nothing.
        list.Resize(1, () => "new", removed.Add);
        list.Resize(2, () => "new", removed.Add);

        Assert.Equal(["a", "new"], list);
        Assert.Equal(["c", "b"], removed);
    }

    [Fact]
    public void A_log_line_lists_its_values()
    {
        using var game = new TestGame();
        LogE.Log("a", null, 1.5f, new List<int> { 1, 2 });

        Assert.Equal("<color=grey>[VERBOSE]</color> a\t<null>\t1.5000\t[1, 2]\t", game.LogEntries.Single().Text);
    }
}
