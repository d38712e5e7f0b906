/*
 * Reads one PersistentValue per index from the store at construction, and serves later reads from
 * memory. A write goes through its element, which saves and flushes before OnChange reports the
 * index; an equal value does none of this.
 */
namespace Stillfire.Game.Core;

/// <summary>A fixed number of saved values, each under the array's key followed by its index.</summary>
public class PersistentArray<T>
{
    private readonly PersistentValue<T>[] _elements;

    public PersistentArray(
        string key,
        int size,
        T defaultValue,
        Func<string, T, T> getElement,
        Action<string, T> setElement
    )
    {
        _elements = new PersistentValue<T>[size];
        foreach (var index in Enumerable.Range(0, size))
        {
            // Key "Gun" and index 2 give "Gun2". The lambda looks OnChange up when it runs, so a
            // handler assigned after construction is still called.
            _elements[index] = new(FormattableString.Invariant($"{key}{index}"), defaultValue, getElement, setElement)
            {
                OnChange = value => OnChange?.Invoke(index, value),
            };
        }
    }

    public int Size => _elements.Length;
    public Action<int, T>? OnChange { get; set; }

    public T[] RefreshValues() => Array.ConvertAll(_elements, element => element.Refresh());

    public T GetValueAt(int index) => _elements[index].Value;

    public bool SetValueAt(int index, T value) => _elements[index].SetValue(value);
}

/// <summary>A row of saved switches.</summary>
public sealed class PlayerPrefsBoolArray(string key, int size, bool defaultValue = false)
    : PersistentArray<bool>(key, size, defaultValue, PlayerPrefsBoolValue.Load, PlayerPrefsBoolValue.Save);
