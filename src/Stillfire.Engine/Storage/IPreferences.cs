namespace Stillfire.Engine.Storage;

/// <summary>The key-value store that outlives a run. The host decides where, and exactly when, it is written.</summary>
public interface IPreferences
{
    /// <summary>The value under a key, null when there is none. Setting null removes the key.</summary>
    PrefValue? this[string key] { get; set; }

    /// <summary>Asks for everything set up to the end of this frame to be made durable.</summary>
    void RequestFlush();

    /// <summary>Hears of a read that could not use the value under the key, and read something else in its place.</summary>
    /// <param name="expected">What it asked for, such as "a whole number".</param>
    /// <param name="readAs">What it read instead, such as "its default".</param>
    void ReportMisread(string key, string expected, string readAs);
}

/// <summary>A stored text or, when that is null, a stored number.</summary>
public readonly record struct PrefValue(string? Text = null, double Number = 0);
