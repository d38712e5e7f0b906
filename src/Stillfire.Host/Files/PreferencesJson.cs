using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Stillfire.Host;

/// <summary>The save's format: one flat JSON object of strings and numbers, sorted by key.</summary>
internal static class PreferencesJson
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(Stream stream, IReadOnlyDictionary<string, PrefValue> values)
    {
        using var writer = new Utf8JsonWriter(stream, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            // JSON has no infinity or NaN, and one bad number must not block the whole save.
            if (value.Text is null && double.IsFinite(value.Number))
                writer.WriteNumber(key, value.Number);
            else
                writer.WriteString(key, value.Text ?? value.Number.ToString(CultureInfo.InvariantCulture));
        }
        writer.WriteEndObject();
    }

    public static List<(string Key, PrefValue Value)> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It is not a JSON object.");
        return [.. document.RootElement.EnumerateObject().Select(entry => (entry.Name, ToValue(entry)))];
    }

    private static PrefValue ToValue(JsonProperty entry) =>
        entry.Value.ValueKind switch
        {
            JsonValueKind.String => new(Text: entry.Value.GetString()),
            JsonValueKind.Number => new(Number: entry.Value.GetDouble()),
            _ => throw new JsonException($"\"{entry.Name}\" is neither a string nor a number."),
        };
}
