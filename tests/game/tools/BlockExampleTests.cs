/*
 * Spawns a collapsed and an expanded example block and compares the alphas of their labels before
 * and after a tap.
 */
using UserInterface.Examples;

namespace Corvanta.Tests;

public sealed class BlockExampleTests
{
    [Fact]
    public void The_buttons_add_blocks_whose_texts_cross_fade_as_they_collapse()
    {
        using var game = new TestGame().Load("example-blocks");
        game.ClickOn("Example_SpawnCollapsed").ClickOn("Example_SpawnExpanded").Run(1);
        var blocks = game.Stage.FindAll<TestUIBlock>().ToList();
        // Two labels a block: the collapsed one shows its first, the expanded one its second.
        Assert.Equal([1, 0, 0, 1], Alphas());

        game.Click(new(10, 360)).Run(1);
        Assert.Equal([1, 0, 1, 0], Alphas());
        Assert.Empty(game.Errors);

        IEnumerable<float> Alphas() =>
            blocks.SelectMany(block => block.GameObject.FindInChildren<Label>()).Select(label => label.Alpha);
    }
}
