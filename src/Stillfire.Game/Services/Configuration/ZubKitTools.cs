using System.Globalization;

namespace Stillfire.Game.Services;

/// <summary>Reads the comma lists of numbers in a configuration's texts.</summary>
public static class ZubKitTools
{
    public static int[] ConvertToIntArray(string text) => ConvertTo<int>(text);

    public static float[] ConvertToFloatArray(string text) => ConvertTo<float>(text);

    internal static T[] ConvertTo<T>(string text)
        where T : IParsable<T> =>
        Array.ConvertAll(text.Split(','), piece => T.Parse(piece, CultureInfo.InvariantCulture));
}
