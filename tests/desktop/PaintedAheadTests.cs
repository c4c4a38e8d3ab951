namespace Corvanta.Desktop.Tests;

[Collection(typeof(WindowsInProcess))]
public sealed class PaintedAheadTests
{
    [Fact]
    public void Home_takes_the_nebula_painted_ahead_which_is_the_picture_that_a_bake_paints()
    {
        using var window = new Window(64, 64, offscreen: true);
        using var game = new TestGame().Load();
        var (matter, storms) = (Nebula.instance.matter, Nebula.instance.storms);

        var ahead = new GlRenderer(window.Gl, paintedAhead: PaintedAhead.Read);
        ahead.Draw(game.Stage);
        Assert.Equal(2, ahead.PicturesTaken); // Fails when a shader or Home's colour changed: run dev/paint-ahead.

        matter.Bake();
        storms.Bake();
        var painted = new GlRenderer(window.Gl, paintedAhead: () => []);
        painted.Draw(game.Stage);
        Assert.Equal(0, painted.PicturesTaken);

        foreach (var texture in new[] { matter, storms })
        {
            var (taken, fresh) = (ahead.Painted(texture)!.Value.Pixels, painted.Painted(texture)!.Value.Pixels);
            Assert.Equal(fresh.Length, taken.Length);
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

        matter.Material.SetFloat("_Seed", seed + 1);
        renderer.Draw(game.Stage);
        matter.Material.SetFloat("_Seed", seed);
        matter.Bake();
        renderer.Draw(game.Stage);

        Assert.Equal(0, renderer.PicturesTaken);
    }
}
