using System.Collections.Concurrent;

namespace Corvanta.Engine;

/// <summary>Hands the results of other threads to the frame thread, at the start of a frame.</summary>
public sealed class Dispatcher(Log log)
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<Task> _awaited = [];

    /// <summary>Runs an action at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>A promise that resolves at the start of the next frame.</summary>
    public Promise NextFrame()
    {
        var promise = new Promise();
        Post(promise.Resolve);
        return promise;
    }

    /// <summary>A promise of a task's result, settled on the frame thread and never within this call.</summary>
    public Promise<T> Await<T>(Task<T> task)
    {
        var promise = new Promise<T>();
        _awaited.RemoveAll(static handOver => handOver.IsCompleted);
        _awaited.Add(task.ContinueWith(
            finished => Post(() => Settle(promise, finished)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default));
        return promise;
    }

    /// <summary>A promise of work done on another thread, which must touch nothing of the stage.</summary>
    public Promise<T> InBackground<T>(Func<T> work) => Await(Task.Run(work));

    /// <summary>Blocks until every awaited task has ended. A stepped clock uses it to let real work catch up.</summary>
    public bool WaitForTasks(TimeSpan timeout) => Task.WaitAll([.. _awaited], timeout);

    /// <summary>Whether a task that was awaited has yet to end.</summary>
    public bool HasTasks => _awaited.Exists(static handOver => !handOver.IsCompleted);

    internal void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                log.Exception(exception);
            }
        }
    }

    private static void Settle<T>(Promise<T> promise, Task<T> task)
    {
        if (task.IsCompletedSuccessfully)
        {
            promise.Resolve(task.Result);
        }
        else
        {
            promise.Reject(task.Exception?.InnerException ?? new TaskCanceledException(task));
        }
    }
}
