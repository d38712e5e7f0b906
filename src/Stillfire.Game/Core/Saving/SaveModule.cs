/*
 * Puts typed access over Prefs: booleans become the integers 1 and 0, and lists and objects become
 * JSON text. Writes pass through MayWrite, which decides whether an existing entry may be
 * replaced, and reads of records pass through Parse. A caller that needs its writes flushed must
 * finish with ApplyChanges, so several saves can share one flush.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Stillfire.Game.Core;

/// <summary>
/// Typed reads and writes of the preferences. Nothing here flushes but <see cref="ApplyChanges"/>, and a write with
/// <c>saveIfDefined</c> false only lays down a first-run default.
/// </summary>
public static class SaveModule
{
    /// <summary>How records are stored: compact, with their public fields and settable properties as declared.</summary>
    public static JsonSerializerOptions Json { get; } =
        new()
        {
            IncludeFields = true,
            IgnoreReadOnlyProperties = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };

    public static void SaveString(string key, string value, bool saveIfDefined)
    {
        if (MayWrite(key, saveIfDefined))
            Prefs.SetString(key, value);
    }

    public static void SaveInt(string key, int value, bool saveIfDefined)
    {
        if (MayWrite(key, saveIfDefined))
            Prefs.SetInt(key, value);
    }

    public static void SaveFloat(string key, float value, bool saveIfDefined)
    {
        if (MayWrite(key, saveIfDefined))
            Prefs.SetFloat(key, value);
    }

    public static void SaveBool(string key, bool value, bool saveIfDefined) =>
        SaveInt(key, value ? 1 : 0, saveIfDefined);

    public static void SaveList<T>(string key, List<T> value, bool saveIfDefined) =>
        SaveObject(key, value, saveIfDefined);

    public static void SaveObject<T>(string key, T value, bool saveIfDefined)
    {
        // Null is refused because it would serialise to the text "null", which reads back as no
        // record and yields the caller's fallback.
        ArgumentNullException.ThrowIfNull(value);
        // The value is serialised before MayWrite is consulted, so the work is done even when an
        // existing entry blocks the write.
        SaveString(key, JsonSerializer.Serialize(value, Json), saveIfDefined);
    }

    public static string GetString(string key) => Prefs.GetString(Expected(key));

    public static string GetString(string key, string fallback) => Prefs.GetString(key, fallback);

    public static int GetInt(string key) => Prefs.GetInt(Expected(key));

    public static int GetInt(string key, int fallback) => Prefs.GetInt(key, fallback);

    public static float GetFloat(string key) => Prefs.GetFloat(Expected(key));

    public static float GetFloat(string key, float fallback) => Prefs.GetFloat(key, fallback);

    /// <summary>
    /// Any non-zero integer counts as true, and unlike the other reads without a fallback this one
    /// does not assert that the key exists.
    /// </summary>
    public static bool GetBool(string key) => Prefs.GetInt(key) != 0;

    public static List<T>? GetList<T>(string key, List<T>? fallback) => Parse<List<T>>(key, "list") ?? fallback;

    public static T? GetObject<T>(string key, T? fallback)
        where T : class => Parse<T>(key, "object") ?? fallback;

    public static void Delete(string key) => Prefs.Delete(key);

    public static void ApplyChanges() => Prefs.Flush();

    /// <summary>
    /// With saveIfDefined false, a stored 5 survives a SaveInt of 0, while an absent key receives
    /// the 0.
    /// </summary>
    private static bool MayWrite(string key, bool saveIfDefined) => saveIfDefined || !Prefs.Has(key);

    /// <summary>
    /// Returns the key unchanged so that the check can wrap the argument of a read.
    /// </summary>
    private static string Expected(string key)
    {
        ChannelLogger.Assert(Prefs.Has(key));
        return key;
    }

    private static T? Parse<T>(string key, string kind)
        where T : class
    {
        var text = Prefs.GetString(key);
        try
        {
            // Empty text is not valid JSON, so it is turned into null before the parser sees it,
            // and the callers then use their fallback.
            return text.Length == 0 ? null : JsonSerializer.Deserialize<T>(text, Json);
        }
        catch (JsonException exception)
        {
            // Malformed text raises an error naming the key instead of giving the fallback, so a
            // damaged record is not mistaken for a missing one.
            throw new FormatException($"Cannot parse \"{key}\" prefs {kind} value from json: \"{text}\"", exception);
        }
    }
}
