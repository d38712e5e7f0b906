/*
 * Layers JSON files over one configuration object, changing it in place, so a key that a later
 * file omits keeps its earlier value. Each file is read to text, then its entries are matched to
 * properties by name, converted to the property's type and set. Unknown keys only log a warning; a
 * file that is missing, unreadable or holds a bad value ends the load with an exception naming it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using Stillfire.Content.Scenes;

namespace Stillfire.Host;

/// <summary>Builds the configuration: the record's defaults, then the shipped file, then the player's.</summary>
internal static class ConfigLoader
{
    private const string ShippedName = "config.json";

    public static ZubKitGameConfig Load(string? overridesPath)
    {
        var config = new ZubKitGameConfig();
        Apply(config, ShippedName, ReadShipped());
        if (overridesPath is not null)
            Apply(config, overridesPath, Read(overridesPath));
        return config;
    }

    private static string ReadShipped()
    {
        var stream = typeof(GameScenes).Assembly.GetManifestResourceStream(ShippedName);
        using var reader = new StreamReader(stream ?? throw Refuse(ShippedName, "it is missing from this build."));
        return reader.ReadToEnd();
    }

    private static string Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception.IsFileFault)
        {
            throw Refuse(path, $"it cannot be read. {exception.Message}");
        }
    }

    private static void Apply(ZubKitGameConfig config, string file, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw Refuse(file, "it is not a JSON object.");
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // The name must match a public property exactly, case included. If a key occurs
                // twice, the later entry wins.
                if (typeof(ZubKitGameConfig).GetProperty(entry.Name) is { CanWrite: true } key)
                    key.SetValue(config, ToValue(entry.Value, key, file));
                else
                    Log.Warning($"Configuration \"{file}\": the unknown key \"{entry.Name}\" is ignored.");
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw Refuse(file, $"it is not JSON. {exception.Message}");
        }
        // Checked after each file rather than once at the end, so the message names the file whose
        // values brought the fault in.
        if (config.FindFault() is { } fault)
            throw Refuse(file, fault);
    }

    private static object? ToValue(JsonElement value, PropertyInfo key, string file)
    {
        var isNumber = value.ValueKind == JsonValueKind.Number;
        // 3000000000 is reported as out of range, but 2.5 or a quoted "3" as not a whole number.
        if (key.PropertyType == typeof(int))
            return isNumber && value.TryGetInt32(out var whole) ? whole
                : IsBeyond(int.MaxValue) ? throw OutOfRange($"{int.MinValue} and {int.MaxValue}")
                : throw Expected("a whole number");
        // Parsing a number too large for a float, such as 1e39, can succeed with infinity, hence
        // the finite check.
        if (key.PropertyType == typeof(float))
            return isNumber && value.TryGetSingle(out var real) && float.IsFinite(real) ? real
                : IsBeyond(float.MaxValue) ? throw OutOfRange($"-{float.MaxValue:G2} and {float.MaxValue:G2}")
                : throw Expected("a number");

        // An object or array is accepted only by a property marked with a string syntax, which
        // receives its raw JSON as text; null only by one declared nullable.
        return value.ValueKind switch
        {
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Object or JsonValueKind.Array when key.IsDefined(typeof(StringSyntaxAttribute)) =>
                value.GetRawText(),
            JsonValueKind.Null when new NullabilityInfoContext().Create(key).ReadState == NullabilityState.Nullable =>
                null,
            _ => throw Expected("a text"),
        };

        GameFailedException Expected(string kind) => Refuse(file, $"\"{key.Name}\" must be {kind}.");
        GameFailedException OutOfRange(string bounds) =>
            Refuse(file, $"\"{key.Name}\" is out of range: {value.GetRawText()} is not between {bounds}.");
        // The number check must come first, as GetDouble throws on other kinds. int.MinValue,
        // whose magnitude exceeds int.MaxValue, never gets here because it has already parsed as
        // an int.
        bool IsBeyond(double largest) => isNumber && Math.Abs(value.GetDouble()) > largest;
    }

    private static GameFailedException Refuse(string file, string reason) => new($"Configuration \"{file}\": {reason}");
}
