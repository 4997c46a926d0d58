using System.Runtime.InteropServices;

namespace Furlong.Desktop;

/// <summary>The renderer's copies of the engine's data: made on first use, freed after a long time unused.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, bool Used)> _entries = [];

    public TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref entry))
                return (_entries[key] = (create(key), true)).Value;
            entry.Used = true;
            return entry.Value;
        }
    }

    /// <summary>Frees whatever was not asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.Used)
            {
                CollectionsMarshal.GetValueRefOrNullRef(_entries, key).Used = false;
                continue;
            }
            entry.Value.Dispose();
            _entries.Remove(key);
        }
    }
}
