namespace Stillfire.Game.Core;

/// <summary>A value under one key: read once, served from memory, and written and flushed on every real change.</summary>
public class PersistentValue<T>
{
    private readonly Func<string, T, T> _getValue;
    private readonly Action<string, T> _setValue;
    private T _currentValue;

    public PersistentValue(string key, T defaultValue, Func<string, T, T> getValue, Action<string, T> setValue)
    {
        (Key, DefaultValue, _getValue, _setValue) = (key, defaultValue, getValue, setValue);
        _currentValue = getValue(key, defaultValue);
    }

    public string Key { get; }
    public T DefaultValue { get; }
    public Action<T>? OnChange { get; set; }

    public T Value
    {
        get => _currentValue;
        set => SetValue(value);
    }

    /// <summary>Reads the store again, for when something else has written the key.</summary>
    public T Refresh() => _currentValue = _getValue(Key, DefaultValue);

    /// <returns>Whether the value was accepted.</returns>
    public bool SetValue(T value)
    {
        if (EqualityComparer<T>.Default.Equals(value, _currentValue))
            return true;
        _setValue(Key, value);
        Prefs.Flush();
        _currentValue = value;
        OnChange?.Invoke(value);
        return true;
    }

    /// <summary>Removes the key. <see cref="Value"/> stays as it is until <see cref="Refresh"/>.</summary>
    public void Delete() => Prefs.Delete(Key);

    private protected bool RefuseNegative(T value)
    {
        Log.Error(FormattableString.Invariant($"Attempt to set negative value | Key: {Key} | Value: {value}"));
        return false;
    }
}
