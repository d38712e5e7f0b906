using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stillfire.Desktop.Rendering;

/// <summary>The graphics card's copies of the engine's objects. One that goes unused for long enough is released.</summary>
/// <param name="agesKept">How many calls of <see cref="Age"/> an unused one outlasts.</param>
internal sealed class GpuCache<TKey, TCopy>(int agesKept) : IDisposable
    where TKey : class
    where TCopy : class, IDisposable
{
    private readonly Dictionary<TKey, (TCopy Copy, long LastUsed)> _entries = new(ReferenceEqualityComparer.Instance);
    private long _age;

    public TCopy? Find(TKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (Unsafe.IsNullRef(ref entry))
            return null;
        entry.LastUsed = _age;
        return entry.Copy;
    }

    public TCopy Add(TKey key, TCopy copy)
    {
        _entries.Add(key, (copy, _age));
        return copy;
    }

    public void Release(TKey key)
    {
        if (_entries.Remove(key, out var entry))
            entry.Copy.Dispose();
    }

    public void Age()
    {
        _age++;
        foreach (var (key, entry) in _entries)
        {
            if (_age - entry.LastUsed > agesKept)
                Release(key);
        }
    }

    public void Dispose()
    {
        foreach (var key in _entries.Keys)
            Release(key);
    }
}
