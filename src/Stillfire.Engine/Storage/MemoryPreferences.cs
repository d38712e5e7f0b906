namespace Stillfire.Engine.Storage;

/// <summary>Preferences held in memory, which remember whether whoever stores them has anything to do.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, PrefValue> _values = [];

    public IReadOnlyDictionary<string, PrefValue> Values => _values;

    /// <summary>Whether a value differs from what was last stored.</summary>
    public bool HasChanges { get; private set; }

    public bool IsFlushRequested { get; private set; }

    /// <inheritdoc cref="IPreferences.ReportMisread"/>
    public event Action<string, string, string>? Misread;

    public PrefValue? this[string key]
    {
        get => _values.TryGetValue(key, out var value) ? value : null;
        set
        {
            if (this[key] == value)
                return;
            HasChanges = true;
            if (value is { } present)
                _values[key] = present;
            else
                _values.Remove(key);
        }
    }

    public void RequestFlush() => IsFlushRequested = true;

    public void ReportMisread(string key, string expected, string readAs) => Misread?.Invoke(key, expected, readAs);

    public void MarkStored() => HasChanges = IsFlushRequested = false;
}
