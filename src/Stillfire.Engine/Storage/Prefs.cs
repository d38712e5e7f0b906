namespace Stillfire.Engine.Storage;

/// <summary>Typed access to the world's preferences. A key that holds another kind of value reads as the fallback.</summary>
public static class Prefs
{
    private static IPreferences _store = new MemoryPreferences();

    public static bool Has(string key) => _store[key] is not null;

    public static int GetInt(string key, int fallback = 0) =>
        _store[key] is { Text: null, Number: var number } && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        _store[key] is { Text: null, Number: var number } ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => _store[key]?.Text ?? fallback;

    public static void SetInt(string key, int value) => _store[key] = new(Number: value);

    public static void SetFloat(string key, float value) => _store[key] = new(Number: value);

    public static void SetString(string key, string value) => _store[key] = new(Text: value);

    public static void Delete(string key) => _store[key] = null;

    /// <inheritdoc cref="IPreferences.RequestFlush"/>
    public static void Flush() => _store.RequestFlush();

    internal static void Begin(IPreferences store) => _store = store;
}
