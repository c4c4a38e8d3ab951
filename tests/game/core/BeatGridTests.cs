/*
 * Checks the arithmetic that lays elements out along an endless track, and the watcher that uses a
 * moving window to create and remove them. MathE supplies remainders and evenly spaced positions.
 * EndlessWatcher compares the old window with the new one when its position is set, and tells its
 * generators only the ranges that differ. Track is such a generator and writes the calls down as
 * text.
 */
using EndlessSystem;

namespace Corvanta.Tests;

public sealed class BeatGridTests
{
    /// <summary>
    /// For -1 and 4, Mod gives -1 as the % operator does, and AbsMod adds the divisor to reach 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 4, -1, 3)]
    [InlineData(5, -4, 1, 1)]
    [InlineData(-8, 4, 0, 0)]
    public void Remainders_keep_the_sign_of_the_dividend_or_are_never_negative(
        double dividend, double divisor, double mod, double absMod) =>
        Assert.Equal((mod, absMod), (MathE.Mod(dividend, divisor), MathE.AbsMod(dividend, divisor)));

    /// <summary>
    /// Plain floating-point % would return NaN here, which would spread through later positions
    /// unnoticed.
    /// </summary>
    [Fact]
    public void A_remainder_by_zero_is_refused() =>
        Assert.Equal("Divisor cannot be 0", Assert.Throws<ArgumentException>(() => MathE.Mod(1, 0)).Message);

    /// <summary>
    /// The start is included and the end is not, in both directions: 3 to 0.5 gives 3, 2, 1, and 2
    /// to 2 gives nothing. The separate length function must agree with the number of values.
    /// </summary>
    [Theory]
    [InlineData(0.5, 3, new double[] { 1, 2 })]
    [InlineData(1, 3, new double[] { 1, 2 })]
    [InlineData(3, 0.5, new double[] { 3, 2, 1 })]
    [InlineData(-1.5, 0.5, new double[] { -1, 0 })]
    [InlineData(0.5, 0.8, new double[0])]
    [InlineData(2, 2, new double[0])]
    public void Multiples_run_from_the_start_and_stop_short_of_the_end(double start, double end, double[] multiples)
    {
        Assert.Equal(multiples, MathE.FixedIntervalRange(start, end, 1));
        Assert.Equal(multiples.Length, MathE.FixedIntervalRangeLength(start, end, 1));
    }

    [Fact]
    public void A_window_reports_the_ranges_that_enter_and_leave_it()
    {
        var (track, watcher) = (new Track(), new EndlessWatcher { windowRadiusBehind = 1, windowRadiusAhead = 16 });
        using var game = new TestGame().Load(scene =>
        {
            scene.Add(watcher);
            scene.Add(track);
        });

        // The window reaches from -1 to 16 and is reported in two parts, behind and ahead.
        Assert.Equal("+-1..0 +0..16", track.During(() => watcher.position = 0));
        // The window is now 1 to 18: what lies behind 1 goes and 16 to 18 is new. The text
        // "--1..1" is a removal that starts at -1.
        Assert.Equal("--1..1 +16..18", track.During(() => watcher.position = 2));
        Assert.Equal("", track.During(() => watcher.position = 2));
        Assert.Equal("+0..1 -17..18", track.During(() => watcher.position = 1));
        // Reclaiming removes everything, wherever it lies, and then builds the window around
        // position 0 again.
        Assert.Equal("--Infinity..Infinity +-1..0 +0..16", track.During(watcher.OnOwnerReclaim));
    }

    private sealed class Track : Component, IEndlessGenerator
    {
        private readonly List<string> _calls = [];

        public void CreateElementsInRange(float start, float end) =>
            _calls.Add(FormattableString.Invariant($"+{start}..{end}"));

        public void DestroyElementsInRange(float start, float end) =>
            _calls.Add(FormattableString.Invariant($"-{start}..{end}"));

        public string During(Action action)
        {
            // Cleared first, so that the text shows the calls of this action alone, in the order
            // they came.
            _calls.Clear();
            action();
            return string.Join(' ', _calls);
        }
    }
}
