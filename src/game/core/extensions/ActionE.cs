/*
 * Lets a caller invoke a delegate without a null check: as extension methods are static, a null
 * callback is a valid receiver and the call does nothing, while an exception from a set callback
 * reaches the caller.
 */
namespace Corvanta;

/// <summary>Calls to callbacks that may not be set.</summary>
public static class ActionE
{
    public static void Call(this Action? callback) => callback?.Invoke();

    public static void Call<T>(this Action<T>? callback, T argument) => callback?.Invoke(argument);

    public static void Call<T1, T2>(this Action<T1, T2>? callback, T1 first, T2 second) =>
        callback?.Invoke(first, second);

    public static void Call<T1, T2, T3>(this Action<T1, T2, T3>? callback, T1 first, T2 second, T3 third) =>
        callback?.Invoke(first, second, third);

    public static void Call<T1, T2, T3, T4>(
        this Action<T1, T2, T3, T4>? callback, T1 first, T2 second, T3 third, T4 fourth) =>
        callback?.Invoke(first, second, third, fourth);
}
