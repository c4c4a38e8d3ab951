/*
 * Pairs a value with an inner Promise that holds the state, the error and the handlers. Resolving
 * stores the value and then settles the inner promise, whose handlers read it back through Value.
 * Rejection and Catch pass straight through.
 */
namespace Corvanta.Engine;

/// <summary>A <see cref="Promise"/> that resolves with a value.</summary>
public sealed class Promise<T>
{
    private readonly Promise _done = new();
    private T? _value;

    public bool IsPending => _done.IsPending;

    public bool IsResolved => _done.IsResolved;

    public Exception? Error => _done.Error;

    /// <summary>
    /// Throws while pending too; after a rejection, the error becomes the inner exception.
    /// </summary>
    public T Value => IsResolved ? _value! : throw new InvalidOperationException("The promise has not resolved.", Error);

    public static implicit operator Promise(Promise<T> promise) => promise._done;

    public static Promise<T> Resolved(T value)
    {
        var promise = new Promise<T>();
        promise.Resolve(value);
        return promise;
    }

    public static Promise<T> Rejected(Exception error)
    {
        var promise = new Promise<T>();
        promise.Reject(error);
        return promise;
    }

    public void Resolve(T value)
    {
        // Keeps a second call from replacing the value that handlers have already seen.
        if (IsPending)
        {
            // Must come before _done.Resolve, which runs the waiting handlers at once.
            _value = value;
            _done.Resolve();
        }
    }

    public void Reject(Exception error) => _done.Reject(error);

    public Promise Then(Action<T> handler) => _done.Then(() => handler(Value));

    public Promise Then(Func<T, Promise> handler) => _done.Then(() => handler(Value));

    public Promise<TNext> Then<TNext>(Func<T, Promise<TNext>> handler) => _done.Then(() => handler(Value));

    /// <summary>A promise of the value after a conversion.</summary>
    public Promise<TNext> Select<TNext>(Func<T, TNext> convert) => Then(value => Promise<TNext>.Resolved(convert(value)));

    public Promise Catch(Action<Exception> handler) => _done.Catch(handler);
}
