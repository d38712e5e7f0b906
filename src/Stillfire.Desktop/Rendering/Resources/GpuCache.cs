using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stillfire.Desktop.Rendering;

/// <summary>The graphics card's copies of the engine's objects. One that goes unused for long enough is released.</summary>
internal sealed class GpuCache<TKey, TCopy>(int framesKept) : IDisposable
    where TKey : class
    where TCopy : class, IDisposable
{
    private readonly Dictionary<TKey, (TCopy Copy, long LastUsed)> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public TCopy? Find(TKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (Unsafe.IsNullRef(ref entry))
            return null;
        entry.LastUsed = _frame;
        return entry.Copy;
    }

    public TCopy Add(TKey key, TCopy copy)
    {
        _entries.Add(key, (copy, _frame));
        return copy;
    }

    public void Release(TKey key)
    {
        if (_entries.Remove(key, out var entry))
            entry.Copy.Dispose();
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsed > framesKept)
                Release(key);
        }
    }

    public void Dispose()
    {
        foreach (var key in _entries.Keys)
            Release(key);
    }
}
