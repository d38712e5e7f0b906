using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Stillfire.Game.Data;

/// <summary>The parsing and checking that the configurations share.</summary>
public static class DataUtils
{
    private static readonly JsonSerializerOptions ConfigJson = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>The trimmed pieces of a comma list; empty pieces are kept.</summary>
    public static string[] ParseConfigStringArray(string? rawArray) =>
        string.IsNullOrEmpty(rawArray)
            ? throw new ArgumentNullException(nameof(rawArray))
            : rawArray.Split(',', StringSplitOptions.TrimEntries);

    public static int[] ParseConfigIntArray(string? rawArray) => ParseNumbers<int>(rawArray, "int");

    public static float[] ParseConfigFloatArray(string? rawArray) => ParseNumbers<float>(rawArray, "float");

    public static GunVariantKey ResolveGunVariant(string alias) =>
        GunVariantManager.Instance.ResolveGunVariantOrThrow(alias).GunVariantKey;

    /// <summary>The guns of a comma list of aliases.</summary>
    public static GunVariantKey[] ResolveGunVariants(string? aliases) =>
        Array.ConvertAll(ParseConfigStringArray(aliases), ResolveGunVariant);

    public static void ValidateLevelNum(int levelNum)
    {
        if (levelNum <= 0)
            throw new ArgumentOutOfRangeException(
                nameof(levelNum),
                $"Level num should be a positive number. Value: {levelNum}"
            );
    }

    public static void ValidateGunVariantAliases(params IEnumerable<string> aliases)
    {
        if (
            aliases.FirstOrDefault(alias => GunVariantManager.Instance.ResolveGunVariant(alias, null) is null) is
            { } unknown
        )
            throw new ArgumentException($"Cannot find a gun variant for alias: {unknown}");
    }

    /// <summary>Refuses a configuration that breaks a rule.</summary>
    internal static void Require([DoesNotReturnIf(false)] bool rule, string message)
    {
        if (!rule)
            throw new ValidationException(message);
    }

    /// <summary>Refuses a configuration that names a tier which the balance lacks.</summary>
    internal static void RequireTier(GameBalance balance, string tierKey) => balance.GetGunProgressionTier(tierKey);

    /// <summary>
    /// An element of the endless sequence that runs through one list and then round and round another.
    /// </summary>
    internal static T OnceThenLooped<T>(T[] once, T[] loop, int position) =>
        position < once.Length ? once[position] : loop[(position - once.Length) % loop.Length];

    /// <summary>Reads a configuration's JSON text, whose members are the properties' names in camel case.</summary>
    internal static T ReadJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, ConfigJson) ?? throw new JsonException("The text is null.");

    internal static T[] ReadJsonArray<T>(string json) => WithoutNulls(ReadJson<T[]>(json));

    /// <summary>
    /// Reads an array that is wrapped as <c>{"data":[...]}</c>; null when there is no text or no such member.
    /// </summary>
    internal static T[]? ReadJsonTable<T>(string? json) =>
        !string.IsNullOrEmpty(json) && ReadJson<LocalDataHolder<T>>(json).data is { } rows
            ? WithoutNulls([.. rows])
            : null;

    /// <summary>Runs a parser, and reports whatever stops it as the error that names the text's owner.</summary>
    internal static T Parse<T>(Func<T> parser, Func<Exception, Exception> describe)
    {
        try
        {
            return parser();
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or ValidationException)
        {
            throw describe(failure);
        }
    }

    /// <summary>The reader lets a null element through, whatever the array's type says.</summary>
    internal static T[] WithoutNulls<T>(T[] items) =>
        items.Any(item => item is null) ? throw new JsonException("An array has a null element.") : items;

    private static T[] ParseNumbers<T>(string? rawArray, string kind)
        where T : IParsable<T>
    {
        if (string.IsNullOrEmpty(rawArray))
            throw new ArgumentNullException(nameof(rawArray));
        try
        {
            return ZubKitTools.ConvertTo<T>(rawArray);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            throw new FormatException($"Cannot parse {kind} array: {rawArray}", failure);
        }
    }
}
