namespace Stillfire.Engine.Scenes;

/// <summary>Those that a phase of the frame calls, in the order they joined. Any of them may join or leave meanwhile.</summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _members = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _places.Count;

    public void Add(T member)
    {
        if (_places.TryAdd(member, _members.Count))
            _members.Add(member);
    }

    public void Remove(T member)
    {
        if (_places.Remove(member, out var place))
            _members[place] = null;
    }

    public void Clear()
    {
        _members.Clear();
        _places.Clear();
    }

    /// <summary>
    /// Calls each member, logging what it throws. Newcomers wait for the next walk, and a requested scene swap ends
    /// the walk: a scene that is on its way out is not called again.
    /// </summary>
    public void ForEach(Action<T> call)
    {
        if (_walks++ == 0)
            CloseGaps();
        for (int i = 0, end = _members.Count; i < end && !Scene.IsSwapPending; i++)
        {
            if (_members[i] is { } member)
                Log.Guard(call, member);
        }
        _walks--;
    }

    /// <summary>The members, for reading: nobody may leave and be walked while the loop runs.</summary>
    public Enumerator GetEnumerator()
    {
        if (_walks == 0)
            CloseGaps();
        return new(_members);
    }

    private void CloseGaps()
    {
        if (_members.Count == _places.Count)
            return;
        _members.RemoveAll(static member => member is null);
        for (var i = 0; i < _members.Count; i++)
            _places[_members[i]!] = i;
    }

    public struct Enumerator(List<T?> members)
    {
        private int _place = -1;

        public readonly T Current => members[_place]!;

        public bool MoveNext()
        {
            while (++_place < members.Count)
            {
                if (members[_place] is not null)
                    return true;
            }
            return false;
        }
    }
}
