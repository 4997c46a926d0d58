using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace OrvexHelper;

/// <summary>A live view of a dictionary that refuses every change.</summary>
public class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary) : IDictionary<TKey, TValue>
{
    public ICollection<TKey> Keys => dictionary.Keys;
    public ICollection<TValue> Values => dictionary.Values;
    public int Count => dictionary.Count;
    public bool IsReadOnly => true;

    static NotSupportedException ReadOnly => new("This dictionary is read-only");

    public TValue this[TKey key]
    {
        get => dictionary[key];
        set => throw ReadOnly;
    }

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        dictionary.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> item) => dictionary.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => dictionary.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw ReadOnly;

    public void Add(KeyValuePair<TKey, TValue> item) => throw ReadOnly;

    public bool Remove(TKey key) => throw ReadOnly;

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw ReadOnly;

    public void Clear() => throw ReadOnly;
}
