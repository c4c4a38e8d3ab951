namespace Corvanta.Desktop.Tests;

[Collection(typeof(WindowsInProcess))]
public sealed class GraphicsCardTests
{
    /// <summary>
    /// Drawn as on a graphics card, a frame is handed over all at once, its textures are sampled where they were drawn
    /// and its buffers are stored afresh: none of that may show. Multisampling, which would, stays off.
    /// </summary>
    [Fact]
    public void A_level_drawn_as_on_a_graphics_card_but_for_multisampling_is_the_picture_that_software_draws()
    {
        using var window = new Window(64, 64, offscreen: true);

        var (software, card) = (Frame(asGraphicsCard: false), Frame(asGraphicsCard: true));

        Assert.Equal(software.Length, card.Length);
        var differing = Enumerable.Range(0, software.Length).Count(i => software[i] != card[i]);
        Assert.True(differing == 0, $"{differing} bytes differ.");

        byte[] Frame(bool asGraphicsCard)
        {
            using var game = new TestGame();
            game.Stage.Display.Resize(640, 360);
            game.StartLevel("planet.velmira");
            ScriptedPlayer.Join(game);
            game.RunToPhase(1);
            var renderer = new GlRenderer(window.Gl, multisample: false, paintedAhead: () => [], asGraphicsCard);
            renderer.Draw(game.Stage);
            game.Run(0.5); // Then a frame that samples what the first one baked and reflected.
            renderer.Draw(game.Stage);
            Assert.True(renderer.DrawCalls > 20); // Enough for the software branch to hand it over in parts.
            return renderer.ReadPixels();
        }
    }
}
