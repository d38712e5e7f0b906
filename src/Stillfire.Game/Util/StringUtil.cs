namespace Stillfire.Game.Util;

/// <summary>Reading values out of names.</summary>
public static class StringUtil
{
    /// <summary>The text between the first and the last marker; empty unless there are two.</summary>
    public static string TakeBetween(this string source, string value)
    {
        var first = source.IndexOf(value, StringComparison.Ordinal);
        var last = source.LastIndexOf(value, StringComparison.Ordinal);
        return last > first ? source[(first + 1)..last] : "";
    }
}
