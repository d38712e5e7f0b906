/*
 * Holds the colours that the market's halls, shelves and doors are drawn in. Static initialisers
 * run from top to bottom, so the palette comes first, then the paints made from it, and last the
 * door style, which reads four of those paints. Moving a field above one that it uses would give
 * it an unset value.
 */
namespace Stillfire.Content.Settings.Market;

/// <summary>The supermarket at noon, in the evening sun and on its late shift.</summary>
public static class MarketColors
{
    public static readonly Palette Palette = new(
        "Market",
        new Hour("Noon", Fog: 0xE4F7E6, Zenith: 0x4FB2F2, Skyline: 0xA9D6DC, Sun: 0xFFFFFA, Shade: 0xF4FFFA),
        new Hour("Evening", Fog: 0xFFDDB8, Zenith: 0x8C7AD6, Skyline: 0xD9A0A8, Sun: 0xFFEBD2, Shade: 0xF8E6F0),
        new Hour("Night", Fog: 0x6F7CC4, Zenith: 0x1E2260, Skyline: 0x434A98, Sun: 0xEAF0FF, Shade: 0xCCD2FA)
    );

    /// <summary>
    /// The three colours of a surface follow the order of the hours above. Cream is 0xFBF1D3 at
    /// noon, 0xFCE6C8 in the evening and 0xD5D9F2 at night.
    /// </summary>
    public static readonly Paint Cream = Palette.Surface(0xFBF1D3, 0xFCE6C8, 0xD5D9F2);
    public static readonly Paint Mint = Palette.Surface(0x9FE0C2, 0xC4B0E4, 0x7FB4D8);
    public static readonly Paint Lemon = Palette.Surface(0xF8E488, 0xF9C68C, 0xB6A4E4);
    public static readonly Paint Ice = Palette.Surface(0xA6D8F0, 0xA4CFDC, 0x8C9FE4);
    public static readonly Paint Accent = Palette.Surface(0x3DB58E, 0x8468C4, 0x3D8FB8);
    public static readonly Paint Oak = Palette.Surface(0xE6BC88, 0xDDA878, 0xB89C9C);
    public static readonly Paint Concrete = Palette.Surface(0xC8DCE0, 0xE0CCC4, 0xA0ACD4);
    public static readonly Paint White = Palette.Surface(0xFFFFFA, 0xFFF6EC, 0xEEF2FF);
    public static readonly Paint Ceiling = Palette.Glowing((0xD4F0E0, 0.6f), (0xF4D4BC, 0.6f), (0x5A62A8, 0.6f));
    public static readonly Paint Daylight = Palette.Glowing((0x8FD4FA, 1), (0xFFB878, 1), (0x262C74, 1));

    /// <summary>
    /// From here on a paint has one colour, which doesn't change with the hour.
    /// </summary>
    public static readonly Paint Lamp = Paint.Glowing(0xFFFCE8);
    public static readonly Paint Frost = Paint.Glass(0xCFF0FF, 0.28f);
    public static readonly Paint Steel = 0xCBD6E0;
    public static readonly Paint Slate = 0x566A80;
    public static readonly Paint Wood = 0xC8935E;
    public static readonly Paint Cardboard = 0xD9B080;
    public static readonly Paint Leaf = 0x62B86E;

    /// <summary>What packets are printed in. Red is the gang's.</summary>
    public static readonly int[] Inks =
    [
        0x4FB8D8,
        0xF7D45C,
        0x66C48A,
        0xF5A35C,
        0x9C86DC,
        0xF2A6C4,
        0x4F86D6,
        0xB6D85E,
    ];

    /// <summary>
    /// Must stay below Mint, White, Accent and Ice, whose values it takes when it is made.
    /// </summary>
    public static readonly DoorStyle Doors = new(Wall: Mint, Trim: White, Leaf: Accent, Glass: Ice);
}
