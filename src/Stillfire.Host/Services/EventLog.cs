/*
 * Builds one line of JSON from an event's name and values, appends it to the file if there is a
 * path, and hands the same string to the listener if there is one.
 */
using System.Text.Json.Nodes;

namespace Stillfire.Host;

/// <summary>What the publisher's services were told, one JSON object a line.</summary>
internal sealed class EventLog(string? path, Action<string>? listener) : IDisposable
{
    private const int MaxBytes = 1 << 20;

    private readonly LineFile? _file = path is null ? null : new(path, MaxBytes, keepsOldLines: true);

    public void Record(string name, params ReadOnlySpan<(string Name, JsonNode? Value)> values)
    {
        var entry = new JsonObject { ["event"] = name };
        // The indexer replaces, so a value named "event" would overwrite the event's name.
        foreach (var value in values)
            entry[value.Name] = value.Value;
        var line = entry.ToJsonString(SaveModule.Json);
        _file?.Append(line);
        listener?.Invoke(line);
    }

    public void Dispose() => _file?.Dispose();
}
