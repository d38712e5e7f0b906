using System.Globalization;

namespace Stillfire.Game.Core;

/// <summary>A saved integer.</summary>
public class PlayerPrefsIntValue : PersistentValue<int>
{
    public PlayerPrefsIntValue(string key, int defaultValue = 0)
        : this(key, defaultValue, Prefs.GetInt) { }

    private protected PlayerPrefsIntValue(string key, int defaultValue, Func<string, int, int> load)
        : base(key, defaultValue, load, Prefs.SetInt) { }
}

/// <summary>
/// A saved integer whose <see cref="SetValue"/> refuses negatives. Assigning <c>Value</c> is not checked. A negative one
/// in the save reads as 0 and is named, or it could never move again, since every step from it would be refused.
/// </summary>
public sealed class PlayerPrefsNonNegativeIntValue(string key, int defaultValue = 0)
    : PlayerPrefsIntValue(key, defaultValue, Prefs.GetNonNegativeInt)
{
    public new bool SetValue(int value) => value < 0 ? RefuseNegative(value) : base.SetValue(value);

    public bool AddValue(int delta) => SetValue(Value + delta);
}

/// <summary>A saved float.</summary>
public class PlayerPrefsFloatValue(string key, float defaultValue = 0)
    : PersistentValue<float>(key, defaultValue, Prefs.GetFloat, Prefs.SetFloat);

/// <summary>A saved float whose <see cref="SetValue"/> refuses negatives. Assigning <c>Value</c> is not checked.</summary>
public sealed class PlayerPrefsNonNegativeFloatValue(string key, float defaultValue = 0)
    : PlayerPrefsFloatValue(key, defaultValue)
{
    public new bool SetValue(float value) => value < 0 ? RefuseNegative(value) : base.SetValue(value);
}

/// <summary>A saved text.</summary>
public sealed class PlayerPrefsStringValue(string key, string defaultValue = "")
    : PersistentValue<string>(key, defaultValue, Prefs.GetString, Prefs.SetString);

/// <summary>A switch, saved as 1 or 0.</summary>
public sealed class PlayerPrefsBoolValue(string key, bool defaultValue = false)
    : PersistentValue<bool>(key, defaultValue, Load, Save)
{
    internal static bool Load(string key, bool fallback) => Prefs.GetInt(key, fallback ? 1 : 0) != 0;

    internal static void Save(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}

/// <summary>An instant, saved as the decimal text of its Unix seconds and read back in UTC.</summary>
public sealed class PlayerPrefsDatetimeValue(string key, DateTime defaultValue)
    : PersistentValue<DateTime>(key, defaultValue, Load, Save)
{
    private static DateTime Load(string key, DateTime fallback)
    {
        var seconds = long.Parse(Prefs.GetString(key, ToText(fallback)), CultureInfo.InvariantCulture);
        return DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;
    }

    private static void Save(string key, DateTime value) => Prefs.SetString(key, ToText(value));

    private static string ToText(DateTime value) =>
        new DateTimeOffset(value.ToUniversalTime()).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
}
