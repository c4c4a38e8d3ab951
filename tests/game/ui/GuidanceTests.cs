/*
 * Runs attention pullers and hints in a game with an empty scene for set spans of time, then reads
 * how their widgets look at that moment. xUnit builds the class anew for every test case, so the
 * game loaded in the field, and the canvas the constructor then adds to it, serve one case and go
 * with Dispose.
 */
using UXGuidance;

namespace Corvanta.Tests;

public sealed class GuidanceTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Load(_ => { });
    private readonly Canvas _canvas;

    public GuidanceTests() => _canvas = new GameObject("Canvas").ScreenCanvas(DrawLayer.Windows);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_puller_keeps_as_many_widgets_alive_as_its_rate_says_and_lets_them_finish(float rate, int alive)
    {
        var puller = _canvas.Child(new UIAttentionPuller { rate = rate, running = true });
        _game.Run(3.3);
        Assert.Equal(alive, puller.Transform.Children.Count);

        // The widgets of a canvas go on through a pause, in which no new ones come.
        _game.Stage.Time.Scale = 0;
        // These 1.1 seconds outlast even a widget that came just before the pause, so one still
        // here would be stuck or newly made.
        _game.Run(1.1);
        Assert.Empty(puller.Transform.Children);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_widget_rises_and_shrinks_while_a_pulse_spreads_and_fades()
    {
        var widget = new GameObject("Puller").Add(new WorldAttentionPuller()).SpawnAndAnimateWidget();
        var pulse = new GameObject("Pulse").Add(new PulseWorldAttentionPuller(startAlpha: 0.8f)).SpawnAndAnimateWidget();
        _game.Run(0.5);
        float[] actual = [widget.Transform.LocalPosition.Y, widget.sizeScale, widget.alpha, pulse.sizeScale, pulse.alpha];
        Assert.Equal([-0.875f, 0.75f, 1, 0.875f, 0.1f], actual, (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void A_hint_holds_half_way_and_starts_from_rest_when_it_is_presented_again()
    {
        var hint = _canvas.Hint(null, displayDuration: 3);
        var text = hint.GameObject.FindInChildren<Label>().Single();
        hint.Present();
        _game.Run(3);
        // Three seconds in, the first run is still under way, so the hint has to go back to the
        // start at once, without waiting for a step.
        var gone = hint.Present();
        Assert.Equal(0, hint.transition);

        _game.Run(4.9);
        Assert.Equal((1, hint.offsetPosition / 2), (text.Group().Alpha, text.RectTransform.AnchoredPosition));
        // This run ends 6.9 seconds after the second call and the next at 7.1, which pins the end
        // to about 7 seconds for a displayDuration of 3.
        _game.Run(2);
        Assert.True(gone.IsPending);
        _game.Run(0.2);
        Assert.Equal((true, 0), (gone.IsResolved, text.Group().Alpha));
    }
}
