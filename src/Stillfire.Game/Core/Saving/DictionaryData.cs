namespace Stillfire.Game.Core;

/// <summary>Items found by their id and listed in the order they were added. It lives in memory only.</summary>
public sealed class DictionaryData<T>(Func<T, int> getItemId)
{
    private readonly Dictionary<int, T> _items = [];
    private readonly List<T> _itemsList = [];

    public void Add(T item)
    {
        _items.Add(getItemId(item), item);
        _itemsList.Add(item);
    }

    public void Remove(T item)
    {
        _itemsList.Remove(item);
        _items.Remove(getItemId(item));
    }

    public T Find(int id) =>
        _items.TryGetValue(id, out var item)
            ? item
            : throw new ArgumentOutOfRangeException(nameof(id), FormattableString.Invariant($"ID: {id}"));

    public bool Contains(int id) => _items.ContainsKey(id);

    public IReadOnlyList<T> GetItems() => _itemsList;

    public IReadOnlyDictionary<int, T> GetItemsDict() => _items;
}
