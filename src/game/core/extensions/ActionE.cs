namespace Corvanta;

/// <summary>Calls to callbacks that may not be set.</summary>
public static class ActionE
{
    public static void Call(this Action? callback) => callback?.Invoke();

    public static void Call<T>(this Action<T>? callback, T argument) => callback?.Invoke(argument);
}
