namespace Stillfire.Game.Util;

// The queries that the standard library lacks, or answers otherwise.
public static partial class CommonUtil
{
    public static T FirstOr<T>(this IEnumerable<T> source, Func<T, bool> predicate, T defaultValue) =>
        source.FirstOrDefault(predicate, defaultValue);

    public static T LastOr<T>(this IEnumerable<T> source, Func<T, bool> predicate, T defaultValue) =>
        source.LastOrDefault(predicate, defaultValue);

    /// <summary>The index of the first match, or -1.</summary>
    public static int IndexOf<T>(this IReadOnlyList<T> source, Func<T, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(predicate);
        for (var i = 0; i < source.Count; i++)
        {
            if (predicate(source[i]))
                return i;
        }
        return -1;
    }

    /// <summary>The index of the first equal element, or -1.</summary>
    public static int IndexOf<T>(this IReadOnlyList<T> source, T item) =>
        source.IndexOf(other => EqualityComparer<T>.Default.Equals(other, item));

    /// <summary>The element with the greatest key; of several, the earliest.</summary>
    public static T MaxObject<T, TKey>(this IEnumerable<T> source, Func<T, TKey> selector) =>
        source.ToArray() is [_, ..] items
            ? items.MaxBy(selector)!
            : throw new InvalidOperationException("Sequence is empty.");

    public static IEnumerable<T> WhereNotNull<T>(this IEnumerable<T?> source)
        where T : class => source.OfType<T>();

    public static T[] CloneArray<T>(this T[] array, int maxElements) => array[..Math.Min(maxElements, array.Length)];

    public static string PrettyPrint<T>(this T[]? array) =>
        array is null ? "" : $"[ {string.Join(", ", array.Select(item => FormattableString.Invariant($"{item}")))} ]";
}
