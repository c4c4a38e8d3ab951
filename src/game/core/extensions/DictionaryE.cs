namespace Corvanta;

public static class DictionaryE
{
    /// <summary>Writes every entry of <paramref name="toMerge"/> into the dictionary, and returns it.</summary>
    public static Dictionary<TKey, TValue> Merge<TKey, TValue>(
        this Dictionary<TKey, TValue> dictionary, Dictionary<TKey, TValue>? toMerge) where TKey : notnull
    {
        foreach (var (key, value) in toMerge ?? [])
        {
            dictionary[key] = value;
        }

        return dictionary;
    }
}
