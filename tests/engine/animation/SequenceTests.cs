/*
 * Runs tween sequences on a headless host and checks the values they leave behind. The tweens made
 * by To read and write the shared field _value, which starts at 0 for each case.
 */
namespace Corvanta.Engine.Tests;

public sealed class SequenceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private float _value;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, LoopType.Restart, 0.5, 5)]
    [InlineData(1, LoopType.Restart, 1.5, 10)]
    [InlineData(1, LoopType.Restart, 2.5, 7)]
    [InlineData(1, LoopType.Restart, 9.0, 4)]
    [InlineData(-1, LoopType.Restart, 3.5, 5)]
    [InlineData(-1, LoopType.Yoyo, 3.5, 7)]
    [InlineData(-1, LoopType.Yoyo, 5.75, 2.5)]
    [InlineData(2, LoopType.Yoyo, 9.0, 0)]
    public void Each_tween_starts_from_where_the_one_before_left_off(
        int loops, LoopType type, double seconds, float expected)
    {
        // One pass lasts 3 seconds: up to 10, a rest, down to 4. At 3.5 seconds Restart is half a
        // second into a new pass from 0, at 5, while Yoyo is half a second into the way back, at
        // 7.
        var sequence = _host.Stage.Tweens.NewSequence().Append(To(10)).AppendInterval(1).Append(To(4));
        (sequence.Loops, sequence.LoopType) = (loops, type);
        // A quarter of a second divides each of the tested times exactly.
        _host.FrameLength = () => 0.25;
        _host.Run(seconds);

        Assert.Equal(expected, _value, 1e-4f);
    }

    [Fact]
    public void A_callback_that_kills_its_sequence_stops_what_would_follow_in_the_same_frame()
    {
        var sequence = _host.Stage.Tweens.NewSequence();
        sequence.Unscaled = true;
        sequence.Append(To(10)).AppendCallback(() => sequence.Kill()).Append(To(4)).AppendCallback(() => _value = -1);
        // One step outlasts the whole sequence, so without the kill the value would go on to 4 and
        // then -1.
        _host.Step(5);

        Assert.Equal(10, _value);
    }

    [Fact]
    public void A_punch_swings_both_ways_and_ends_at_rest()
    {
        var offsets = new List<float>();
        _host.Stage.Tweens.NewSequence().Append(Tween.Punch(offset => offsets.Add(offset.X), Vector3.UnitX, 0.5f));
        _host.Run(1);

        Assert.InRange(offsets.Max(), 0.9f, 1.05f);
        Assert.InRange(offsets.Min(), -0.9f, -0.5f);
        // The last offset must be exactly 0, or the punched object would stay displaced.
        Assert.Equal(0, offsets[^1]);
    }

    /// <summary>
    /// The linear ease makes values in between easy to work out: from 10 to 4, half a second gives
    /// 7.
    /// </summary>
    private Tween To(float end) => Tween.To(() => _value, value => _value = value, end, 1).SetEase(Ease.Linear);
}
