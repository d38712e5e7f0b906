namespace Stillfire.Engine.Storage;

/// <summary>
/// Typed access to the world's preferences. A key that holds another kind of value reads as the fallback, the store is
/// told of it, and from then on the key holds what was read: the odd value goes from the save even when the game only
/// reads that key, and is told of only once.
/// </summary>
public static class Prefs
{
    private const string AsDefault = "its default";

    private static IPreferences _store = new MemoryPreferences();

    public static bool Has(string key) => _store[key] is not null;

    public static int GetInt(string key, int fallback = 0) =>
        _store[key] switch
        {
            null => fallback,
            { Text: null, Number: var number } when number == (int)number => (int)number,
            _ => Misread(key, "a whole number", fallback),
        };

    /// <summary>A count that cannot be below zero, such as a balance: a stored one below zero reads as 0.</summary>
    public static int GetNonNegativeInt(string key, int fallback = 0) =>
        GetInt(key, fallback) switch
        {
            < 0 when Has(key) => Misread(key, "a whole number not below 0", 0, readAs: "0"),
            var value => value,
        };

    public static float GetFloat(string key, float fallback = 0) =>
        _store[key] switch
        {
            null => fallback,
            { Text: null, Number: var number } => (float)number,
            _ => Misread(key, "a number", fallback),
        };

    public static string GetString(string key, string fallback = "") =>
        _store[key] switch
        {
            null => fallback,
            { Text: { } text } => text,
            _ => Misread(key, "a text", fallback),
        };

    public static void SetInt(string key, int value) => _store[key] = new(Number: value);

    public static void SetFloat(string key, float value) => _store[key] = new(Number: value);

    public static void SetString(string key, string value) => _store[key] = new(Text: value);

    public static void Delete(string key) => _store[key] = null;

    /// <inheritdoc cref="IPreferences.RequestFlush"/>
    public static void Flush() => _store.RequestFlush();

    /// <summary>
    /// Tells the store of a value that could not be used as what the caller asked for, such as a record that does not
    /// parse, and that the caller uses its default in its place. The key is then removed, as a key that is absent
    /// reads as that default.
    /// </summary>
    public static void ReportMisread(string key, string expected)
    {
        _store.ReportMisread(key, expected, AsDefault);
        Delete(key);
    }

    internal static void Begin(IPreferences store) => _store = store;

    private static T Misread<T>(string key, string expected, T fallback, string readAs = AsDefault)
        where T : IConvertible
    {
        _store.ReportMisread(key, expected, readAs);
        _store[key] = fallback is string text ? new(Text: text) : new(Number: fallback.ToDouble(null));
        return fallback;
    }
}
