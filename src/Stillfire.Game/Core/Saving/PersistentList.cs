/*
 * Keeps the items in memory and passes each change made through its members to SaveBackedList,
 * which stores the whole list and then calls OnChange. A subclass supplies the storage and must
 * call Refresh to load it, because the base starts out empty. Refresh does not raise OnChange.
 */
using System.Collections;

namespace Stillfire.Game.Core;

/// <summary>A list that is saved whole after every change.</summary>
public abstract class PersistentList<T> : IList<T>, IReadOnlyList<T>
{
    private List<T> _list = [];

    public Action<List<T>>? OnChange { get; set; }
    public int Count => _list.Count;
    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _list[index];
        set
        {
            _list[index] = value;
            SaveBackedList();
        }
    }

    public void Add(T item) => Insert(Count, item);

    public void AddRange(IEnumerable<T> items)
    {
        // One save and one OnChange cover the whole batch; adding three items singly would cause
        // three of each.
        _list.AddRange(items);
        SaveBackedList();
    }

    public void Insert(int index, T item)
    {
        _list.Insert(index, item);
        SaveBackedList();
    }

    public void RemoveAt(int index)
    {
        _list.RemoveAt(index);
        SaveBackedList();
    }

    public bool Remove(T item)
    {
        if (!_list.Remove(item))
            return false;
        SaveBackedList();
        return true;
    }

    public void Clear()
    {
        if (Count == 0)
            return;
        _list.Clear();
        SaveBackedList();
    }

    public bool Contains(T item) => _list.Contains(item);

    public int IndexOf(T item) => _list.IndexOf(item);

    public void CopyTo(T[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Reads the store again. When it holds nothing, the list stays as it is.</summary>
    public List<T> Refresh() => _list = LoadList() ?? _list;

    /// <summary>Saves the list; call it after changing an element in place.</summary>
    public void SaveBackedList()
    {
        SaveList(_list);
        // Handlers get the live list after it was stored, so what they change in it directly stays
        // unsaved until the next save.
        OnChange?.Invoke(_list);
    }

    protected abstract void SaveList(List<T> list);

    /// <summary>
    /// Null makes Refresh keep the current items, whereas an empty list replaces them.
    /// </summary>
    protected abstract List<T>? LoadList();
}
