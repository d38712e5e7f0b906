using System.Runtime.InteropServices;

namespace Stillfire.Engine.Graphics;

/// <summary>Draw calls that come out by rising order, then rising depth, then as they were added.</summary>
internal sealed class DrawQueue
{
    private readonly List<DrawCall> _added = [];
    private readonly List<DrawCall> _sorted = [];
    private readonly List<Key> _keys = [];

    public ReadOnlySpan<DrawCall> Sorted => CollectionsMarshal.AsSpan(_sorted);

    public void Add(in DrawCall call, int order, float depth)
    {
        _keys.Add(new(order, depth, _added.Count));
        _added.Add(call);
    }

    /// <summary>Replaces <see cref="Sorted"/> with what was added since the last time.</summary>
    public void Sort()
    {
        _keys.Sort();
        _sorted.Clear();
        foreach (var key in _keys)
            _sorted.Add(_added[key.Index]);
        _keys.Clear();
        _added.Clear();
    }

    private readonly record struct Key(int Order, float Depth, int Index) : IComparable<Key>
    {
        public int CompareTo(Key other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Depth.CompareTo(other.Depth) is var byDepth and not 0 ? byDepth
            : Index - other.Index;
    }
}
