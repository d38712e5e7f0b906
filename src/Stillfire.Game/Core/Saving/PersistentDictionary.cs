namespace Stillfire.Game.Core;

/// <summary>Saved entries, each under the dictionary's name followed by its key. Every read goes to the store.</summary>
public class PersistentDictionary<TKey, TValue>(
    string name,
    Func<string, TValue> getValue,
    Action<string, TValue> setValue
)
{
    public Action<TKey, TValue>? OnChange { get; set; }

    public bool HasValue(TKey key) => Prefs.Has(GenerateKey(key));

    public TValue GetValue(TKey key) => getValue(GenerateKey(key));

    public bool SetValue(TKey key, TValue value)
    {
        if (HasValue(key) && EqualityComparer<TValue>.Default.Equals(GetValue(key), value))
            return true;
        setValue(GenerateKey(key), value);
        Prefs.Flush();
        OnChange?.Invoke(key, value);
        return true;
    }

    private string GenerateKey(TKey key) => FormattableString.Invariant($"{name}{key}");
}

/// <summary>Saved integers by integer; an absent one reads 0.</summary>
public sealed class PlayerPrefsIntIntDictionary(string name)
    : PersistentDictionary<int, int>(name, static key => Prefs.GetInt(key), Prefs.SetInt);
