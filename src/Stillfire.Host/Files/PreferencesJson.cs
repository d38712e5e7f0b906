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

    /// <summary>
    /// The object's strings and numbers, and apart from them the JSON of each value of another kind, which the save
    /// cannot hold.
    /// </summary>
    public static (List<(string Key, PrefValue Value)> Values, List<(string Key, string Json)> Others) Parse(
        string json
    )
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It is not a JSON object.");
        (List<(string, PrefValue)> values, List<(string, string)> others) = ([], []);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (ToValue(entry.Value) is { } value)
                values.Add((entry.Name, value));
            else
                others.Add((entry.Name, entry.Value.GetRawText()));
        }
        return (values, others);
    }

    private static PrefValue? ToValue(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => new(Text: value.GetString()),
            JsonValueKind.Number => new(Number: value.GetDouble()),
            _ => null,
        };
}
