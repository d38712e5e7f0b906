using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Stillfire.Host;

/// <summary>The save's format: one flat JSON object of strings and numbers, sorted by key.</summary>
internal static class PreferencesJson
{
    private const string TextOrNumber = "a text or a number";
    private const string WholeText = "a text of whole characters";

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
    /// The object's strings and numbers, and apart from them the JSON of each value that the save cannot hold, with what
    /// belongs there. Such a value costs its own key and no other, be it a list nested however deep or a text with half
    /// a character in it.
    /// </summary>
    public static (
        List<(string Key, PrefValue Value)> Values,
        List<(string Key, string Json, string Expected)> Others
    ) Parse(string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        // The file's size bounds the depth, and the reader keeps one bit for each level.
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("It is not a JSON object.");
        (List<(string, PrefValue)> values, List<(string, string, string)> others) = ([], []);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            // The game reads no key with half a character in it, and one kept as it is spelt in the file costs nothing.
            var key = TextOf(ref reader) ?? Encoding.UTF8.GetString(reader.ValueSpan);
            reader.Read();
            var start = (int)reader.TokenStartIndex;
            if (ToValue(ref reader) is { } value)
            {
                values.Add((key, value));
                continue;
            }
            var expected = reader.TokenType == JsonTokenType.String ? WholeText : TextOrNumber;
            reader.Skip();
            others.Add((key, Encoding.UTF8.GetString(bytes, start, (int)reader.BytesConsumed - start), expected));
        }
        if (reader.Read())
            throw new JsonException("Something follows the object.");
        return (values, others);
    }

    private static PrefValue? ToValue(ref Utf8JsonReader reader) =>
        reader.TokenType switch
        {
            JsonTokenType.String when TextOf(ref reader) is { } text => new(Text: text),
            JsonTokenType.Number => new(Number: reader.GetDouble()),
            _ => null,
        };

    // A lone half of a surrogate pair is valid JSON, and no text.
    private static string? TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
