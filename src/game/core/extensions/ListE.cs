namespace Corvanta;

public static class ListE
{
    /// <summary>
    /// Grows a list with new elements, or shrinks it from the end, telling the callback of each one removed.
    /// </summary>
    public static void Resize<T>(this List<T> list, int count, Func<T> generator, Action<T>? callback = null)
    {
        list.Shrink(count, callback);
        while (list.Count < count)
        {
            list.Add(generator());
        }
    }

    /// <summary>Grows a list with default values, or shrinks it from the end.</summary>
    public static void Resize<T>(this List<T?> list, int count) => list.Resize(count, static () => default);

    /// <summary>Empties a list from the end, telling the callback of each element after it is removed.</summary>
    public static void Clear<T>(this List<T> list, Action<T> callback) => list.Shrink(0, callback);

    public static string ToPrettyString<T>(this IEnumerable<T> list) => $"[{string.Join(", ", list)}]";

    private static void Shrink<T>(this List<T> list, int count, Action<T>? callback)
    {
        while (list.Count > count)
        {
            var last = list[^1];
            list.RemoveAt(list.Count - 1);
            callback?.Invoke(last);
        }
    }
}
