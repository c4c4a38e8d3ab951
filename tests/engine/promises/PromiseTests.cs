/*
 * Checks how promises chain and which failures reach the log. A HeadlessHost belongs to each test
 * and stands in for the running game: nothing happens on its frame thread until the test calls
 * Step. The promise handlers need no step, whereas both tests of logging step the host before they
 * read what was logged.
 */
namespace Corvanta.Engine.Tests;

public sealed class PromiseTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_chain_waits_for_each_step_and_runs_its_handlers_at_once()
    {
        var (first, second) = (new Promise<int>(), new Promise<int>());
        var all = Promise.All([first.Then(a => second.Select(b => a + b)), second]);

        second.Resolve(2);
        Assert.True(all.IsPending);
        // No step follows: resolving the first promise runs the whole chain inside this call. The
        // results keep the order of the arguments, 1 + 2 and then 2.
        first.Resolve(1);
        Assert.Equal([3, 2], all.Value);
    }

    [Fact]
    public void A_rejection_skips_the_remaining_steps_and_reaches_the_catch()
    {
        var error = new IOException();
        var caught = new List<Exception>();
        // The first promise in All stays pending, so the rejection must pass without waiting for
        // it. Had the second step run, its own exception would arrive instead.
        Promise.Sequence(
            () => Promise.All(new Promise(), Promise.Rejected(error)), () => throw new InvalidOperationException())
            .Catch(caught.Add);

        Assert.Equal([error], caught);
    }

    [Fact]
    public void Only_an_exception_that_was_thrown_and_never_caught_is_logged()
    {
        Promise.Rejected(new InvalidOperationException("Ignored"));
        Promise.Resolved().Then(() => Throw("Caught")).Then(() => { }).Catch(_ => { });
        Promise.Resolved().Then(() => Throw("Lost")).Then(() => { });
        _host.Step();

        Assert.Equal(["Lost"], _host.LogEntries.Select(entry => entry.Exception?.Message));

        static void Throw(string message) => throw new InvalidOperationException(message);
    }

    [Fact]
    public void Work_at_low_priority_that_throws_is_logged_on_the_frame_thread_and_the_game_goes_on()
    {
        var thread = LowPriorityThread.Start("Chores", () => throw new IOException("Lost"), _host.Stage.Dispatcher);
        Assert.True(thread.Join(TimeSpan.FromSeconds(30)));
        // The worker has ended, yet its exception waits for the dispatcher, which only a step
        // runs.
        Assert.Empty(_host.LogEntries);

        _host.Step();
        var logged = Assert.Single(_host.LogEntries);
        Assert.Equal((LogLevel.Error, "Lost"), (logged.Level, logged.Exception?.InnerException?.Message));
        Assert.Contains("Chores", logged.Text);
    }
}
