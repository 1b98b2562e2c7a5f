namespace Brinelark.Framework.Extensions;

public static class DictionaryExtension
{
    /// <summary>Adds the pair, or replaces the value of a key that is there already.</summary>
    public static void AddSafe<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    public static TValue GetSafe<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue defValue) =>
        dictionary.TryGetValue(key, out var value) ? value : defValue;
}
