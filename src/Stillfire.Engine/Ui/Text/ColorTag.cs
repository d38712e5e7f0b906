using System.Globalization;

namespace Stillfire.Engine.Ui;

/// <summary>Reads the markup <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color=white&gt;</c> and <c>&lt;/color&gt;</c>.</summary>
internal static class ColorTag
{
    private const string Closing = "</color>";
    private const string White = "<color=white>";
    private const string Hex = "<color=#";
    private const int HexDigits = 6;

    /// <summary>The length of the tag that the text starts with, which then sets the colour; 0 for anything else.</summary>
    public static int Read(ReadOnlySpan<char> text, ref Color? color)
    {
        if (text.StartsWith(Closing))
        {
            color = null;
            return Closing.Length;
        }
        if (text.StartsWith(White))
        {
            color = Color.White;
            return White.Length;
        }
        var end = Hex.Length + HexDigits;
        if (!text.StartsWith(Hex) || text.Length <= end || text[end] != '>')
            return 0;
        if (
            !uint.TryParse(
                text[Hex.Length..end],
                NumberStyles.AllowHexSpecifier,
                CultureInfo.InvariantCulture,
                out var rgb
            )
        )
            return 0;
        color = Color.Hex(rgb);
        return end + 1;
    }
}
