namespace Novaquill.Game.Core.Helpers;

/// <summary>Shortcuts for reading, merging and converting dictionaries.</summary>
internal static class DictionaryHelper
{
    extension<TKey, TValue>(IDictionary<TKey, TValue> dictionary) where TKey : notnull
    {
        public TValue? TryGetValue(TKey key) => dictionary.TryGetValue(key, out var value) ? value : default;

        public TValue TryGetValue(TKey key, TValue fallback) => dictionary.TryGetValue(key, out var value) ? value : fallback;

        /// <summary>Copies the other's entries in, over any with the same key.</summary>
        public void MergeFrom(IDictionary<TKey, TValue> other)
        {
            foreach (var (key, value) in other) dictionary[key] = value;
        }

        /// <summary>A new dictionary of both. For a shared key, the combiner gets this one's value first.</summary>
        public Dictionary<TKey, TValue> Combine(IDictionary<TKey, TValue> other, Func<TValue, TValue, TValue> combiner)
        {
            var result = new Dictionary<TKey, TValue>(dictionary);
            foreach (var (key, value) in other) result[key] = result.TryGetValue(key, out var own) ? combiner(own, value) : value;
            return result;
        }

        public Dictionary<TKey, TResult> ConvertValues<TResult>(Func<TValue, TResult> convert) =>
            dictionary.ToDictionary(entry => entry.Key, entry => convert(entry.Value));
    }
}
