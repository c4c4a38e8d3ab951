/*
 * Checks the Between handle around a tween that moves _value to 1 in one second: when its promises
 * resolve, what stopping it does to the value, and whether it obeys the time scale.
 */
using InBetween;

namespace Corvanta.Tests;

public sealed class TweenHandleTests : IDisposable
{
    private readonly TestGame _game = new();
    private float _value;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Halfway in time the eased value is already 0.75. Without completion it stays there; with
    /// completion it jumps to 1, but the promise stays pending either way.
    /// </summary>
    [Theory]
    [InlineData(false, 0.75f)]
    [InlineData(true, 1f)]
    public void Replacing_an_animation_abandons_its_promise(bool complete, float expected)
    {
        var between = new Between(ToOne());
        var promise = between.Promise();
        _game.Run(0.5);
        between.KillAndReset(complete);
        _game.Run(1);

        Assert.Equal(expected, _value, 1e-3f);
        Assert.True(promise.IsPending);
    }

    /// <summary>
    /// The nullable flag also proves that the callback ran, since null fails Assert.False. A
    /// promise requested after the first step is never resolved.
    /// </summary>
    [Fact]
    public void It_has_stopped_playing_when_its_last_promise_resolves_and_takes_nothing_once_started()
    {
        var between = new Between(ToOne());
        bool? playingAtEnd = null;
        between.Promise().Then(() => playingAtEnd = between.playing);
        Assert.True(between.playing);

        _game.Step();
        var tooLate = between.Promise();
        _game.Run(1);

        Assert.False(playingAtEnd);
        Assert.True(tooLate.IsPending);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_an_independent_animation_runs_through_a_pause(bool independent, float expected)
    {
        _game.Stage.Time.Scale = 0;
        new Between(independent).Append(ToOne());
        _game.Run(1);

        Assert.Equal(expected, _value);
    }

    private Tween ToOne() => Tween.To(() => _value, value => _value = value, 1, 1);
}
