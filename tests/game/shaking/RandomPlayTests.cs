/*
 * Lets a Shake play 400 seconds for each seed and then requires that it reached the path. Both
 * ends of the range count, so "100-499" gives 400 cases, while a single number falls back to the
 * default seeds.
 */
namespace Corvanta.Tests;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    /// <summary>One seed for each starting point, unless CORVANTA_SHAKE_SEEDS names others, such as "100-499".</summary>
    public static TheoryData<int> Seeds =>
        Environment.GetEnvironmentVariable("CORVANTA_SHAKE_SEEDS")?.Split('-').Select(int.Parse).ToArray() is [var first, var last]
            ? [.. Enumerable.Range(first, last - first + 1)]
            : [.. Enumerable.Range(0, StartingPoint.All.Count)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_random_player_breaks_nothing_and_can_still_start_a_level(int seed)
    {
        var shake = new Shake(seed);
        shake.Run(seconds: 400);

        // Written before the assertion, so a failing seed still tells how far it came.
        output.WriteLine($"Reached {string.Join(", ", shake.Reached)}.");
        Assert.Contains("Path", shake.Reached);
    }
}
