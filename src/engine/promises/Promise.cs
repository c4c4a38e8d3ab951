namespace Corvanta.Engine;

/// <summary>
/// Something that will finish or fail, on the frame thread. Handlers run the moment it settles, or at once if it has.
/// A handler that throws rejects the promise that its <c>Then</c> returned.
/// </summary>
public sealed class Promise
{
    private Action? _whenSettled;

    public bool IsPending { get; private set; } = true;

    public bool IsResolved => !IsPending && Error is null;

    /// <summary>Why the promise was rejected, if it was.</summary>
    public Exception? Error { get; private set; }

    public static Promise Resolved() => new() { IsPending = false };

    public static Promise Rejected(Exception error)
    {
        var promise = new Promise();
        promise.Reject(error);
        return promise;
    }

    /// <summary>Resolves when all have, or rejects with the first rejection.</summary>
    public static Promise All(params IEnumerable<Promise> promises)
    {
        var all = new Promise();
        var waiting = 1;
        foreach (var promise in promises)
        {
            waiting++;
            promise.WhenSettled(() => Arrive(promise.Error));
        }

        Arrive(null);
        return all;

        void Arrive(Exception? error)
        {
            if (error is not null && !all.IsPending && error != all.Error)
            {
                // Whoever handles the first failure handles the lot.
                Stage.Current.UncaughtErrors.Remove(error);
            }
            else if (error is not null || --waiting == 0)
            {
                all.Settle(error);
            }
        }
    }

    /// <summary>Resolves with every value, in the order given, or rejects with the first rejection.</summary>
    public static Promise<IReadOnlyList<T>> All<T>(IEnumerable<Promise<T>> promises)
    {
        var list = promises.ToList();
        return All(list.Select(promise => (Promise)promise))
            .Then(() => Promise<IReadOnlyList<T>>.Resolved(list.ConvertAll(promise => promise.Value)));
    }

    /// <summary>Starts each step when the one before has resolved.</summary>
    public static Promise Sequence(params IEnumerable<Func<Promise>> steps) =>
        steps.Aggregate(Resolved(), (previous, step) => previous.Then(step));

    /// <summary>Does nothing when the promise has settled already.</summary>
    public void Resolve() => Settle(null);

    public void Reject(Exception error)
    {
        // An error that was made to reject with may be ignored; one that was thrown must be caught or logged.
        if (IsPending && error.StackTrace is not null)
        {
            Stage.Current.UncaughtErrors.Add(error);
        }

        Settle(error);
    }

    public Promise Then(Action handler) => Chain(next =>
    {
        handler();
        next.Resolve();
    });

    public Promise Then(Func<Promise> handler) => Chain(next => next.Follow(handler()));

    public Promise<T> Then<T>(Func<Promise<T>> handler)
    {
        var result = new Promise<T>();
        var chained = Then(() => handler().Then(result.Resolve));
        ((Promise)result).Follow(chained);
        return result;
    }

    /// <summary>Handles a rejection. The promise returned resolves either way, unless the handler throws.</summary>
    public Promise Catch(Action<Exception> handler)
    {
        var next = new Promise();
        WhenSettled(() => next.Attempt(_ =>
        {
            if (Error is not null)
            {
                Stage.Current.UncaughtErrors.Remove(Error);
                handler(Error);
            }

            next.Resolve();
        }));
        return next;
    }

    private Promise Chain(Action<Promise> whenResolved)
    {
        var next = new Promise();
        WhenSettled(() =>
        {
            if (Error is null)
            {
                next.Attempt(whenResolved);
            }
            else
            {
                next.Settle(Error);
            }
        });
        return next;
    }

    private void Attempt(Action<Promise> work)
    {
        try
        {
            work(this);
        }
        catch (Exception exception)
        {
            Reject(exception);
        }
    }

    private void Follow(Promise leader) => leader.WhenSettled(() => Settle(leader.Error));

    private void WhenSettled(Action action)
    {
        if (IsPending)
        {
            _whenSettled += action;
        }
        else
        {
            action();
        }
    }

    private void Settle(Exception? error)
    {
        if (IsPending)
        {
            (IsPending, Error) = (false, error);
            (var handlers, _whenSettled) = (_whenSettled, null);
            handlers?.Invoke();
        }
    }
}
