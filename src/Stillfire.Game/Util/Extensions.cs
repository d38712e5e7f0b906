using System.Globalization;

namespace Stillfire.Game.Util;

/// <summary>Shortcuts on collections, numbers, colours, nodes and tweens.</summary>
public static partial class Extensions
{
    private static readonly NumberFormatInfo SpacedDigits = new() { NumberGroupSeparator = "\u00A0" };

    /// <summary>Acts on a copy of the sequence, which the action may therefore change, and returns the copy.</summary>
    public static T[] Each<T>(this IEnumerable<T> source, Action<T> action)
    {
        var items = source.ToArray();
        Array.ForEach(items, action);
        return items;
    }

    public static IReadOnlyList<T> For<T>(this IReadOnlyList<T> items, Action<T> action) =>
        items.For((item, _) => action(item));

    public static IReadOnlyList<T> For<T>(this IReadOnlyList<T> items, Action<T, int> action)
    {
        for (var i = 0; i < items.Count; i++)
            action(items[i], i);
        return items;
    }

    /// <summary>Any one element, by <see cref="Chance.Play"/>; the default when there is none.</summary>
    public static T? GetRand<T>(this IReadOnlyList<T>? items) =>
        items is { Count: > 0 } ? Chance.Play.Pick(items) : default;

    public static T GetOrAddComponent<T>(this Node node)
        where T : Component, new() => node.Find<T>() ?? node.Add(new T());

    public static bool Approximately(this float a, float b) => Scalar.Approximately(a, b);

    public static bool IsZero(this float value) => value.Approximately(0);

    /// <summary>The quotient, or 0 for a division by zero.</summary>
    public static float SafeDivision(this float numerator, float denominator) =>
        denominator.IsZero() ? 0 : numerator / denominator;

    /// <summary>An amount as the player reads it: digits in threes, parted by no-break spaces.</summary>
    public static string ToStringWithSpaces(this int number) => number.ToString("N0", SpacedDigits);

    public static Color SetAlpha(this Color color, float alpha) => color with { A = Scalar.Clamp01(alpha) };

    /// <summary>0 keeps the colour, 1 makes it fully grey.</summary>
    public static Color MakeGray(this Color color, float value) =>
        color.LerpTo(Color.Gray(color.Grayscale) with { A = color.A }, value);

    /// <summary>A tween that completes also dies, and so runs the action twice.</summary>
    public static T OnCompleteOrKill<T>(this T tween, Action action)
        where T : Tween => tween.OnComplete(action).OnKill(action);
}
