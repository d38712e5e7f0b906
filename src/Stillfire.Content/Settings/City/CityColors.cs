/*
 * Holds the city's colours as static values that the chunks and their scenery share. The palette
 * names four hours, and each surface or glowing paint made from it lists four colours in the same
 * order, so a new hour needs a new entry in each of them. Doors and Facades are then put together
 * from those paints.
 */
namespace Stillfire.Content.Settings.City;

/// <summary>The city in the blue hour, at midnight, at first light and in a green mist.</summary>
public static class CityColors
{
    /// <summary>
    /// Has to stay the first field. Static initialisers run from top to bottom, and the paints
    /// below call this one while they are being made. The order of the hours is the order of their
    /// colours: Brick's third value, 0xB88088, belongs to FirstLight.
    /// </summary>
    public static readonly Palette Palette = new(
        "City",
        new Hour("BlueHour", Fog: 0x6F6CCB, Zenith: 0x1C2270, Skyline: 0x383A94, Sun: 0xF4F0FF, Shade: 0xDADCFF),
        new Hour("Midnight", Fog: 0x5A3490, Zenith: 0x100E38, Skyline: 0x2A1C5C, Sun: 0xF6E8FF, Shade: 0xD8CCF8),
        new Hour("FirstLight", Fog: 0xF0A9A6, Zenith: 0x3D62B8, Skyline: 0x8A72B0, Sun: 0xFFEDE4, Shade: 0xE2DEFF),
        new Hour("Mist", Fog: 0x3F8583, Zenith: 0x0F2444, Skyline: 0x1F4A5C, Sun: 0xECFFF6, Shade: 0xCFE2F0)
    );

    public static readonly Paint Asphalt = Palette.Surface(0x3F4482, 0x302C62, 0x5E6294, 0x3B4068);
    public static readonly Paint Flagstone = Palette.Surface(0x8386C6, 0x6D62AC, 0xB4A4C8, 0x74809F);
    public static readonly Paint Cobble = Palette.Surface(0x6A62AA, 0x4A5296, 0x9C86AE, 0x5C5C88);
    public static readonly Paint Marking = Palette.Surface(0xD6DAFA, 0xC6C0F0, 0xFFF2EA, 0xC8DCDC);
    public static readonly Paint Brick = Palette.Surface(0x80569C, 0x63408C, 0xB88088, 0x62507C);
    public static readonly Paint Indigo = Palette.Surface(0x4C55B0, 0x3A3A8C, 0x7888CC, 0x3E4E80);
    public static readonly Paint Teal = Palette.Surface(0x3A7FA6, 0x2A6488, 0x64A6B4, 0x356C7C);
    public static readonly Paint Stone = Palette.Surface(0x8F88C8, 0x7264AC, 0xD8B8B4, 0x748498);
    public static readonly Paint Trim = Palette.Surface(0xB0B2EA, 0x988CD4, 0xF6E2E0, 0x9CB0BE);
    public static readonly Paint Grass = Palette.Surface(0x33807F, 0x28636F, 0x5FA088, 0x40566A);
    public static readonly Paint Foliage = Palette.Surface(0x35A08F, 0xC072C4, 0x66B88C, 0x7A5C9C);
    public static readonly Paint Water = Palette.Glowing(
        (0x28348C, 0.5f),
        (0x1E1A5C, 0.5f),
        (0x7080C4, 0.5f),
        (0x1C4C5C, 0.5f)
    );
    /// <summary>
    /// The number beside each colour is 0.5 here and for water, but 1 for the lit and office
    /// windows.
    /// </summary>
    public static readonly Paint DarkWindow = Palette.Glowing(
        (0x262A6C, 0.5f),
        (0x1A1848, 0.5f),
        (0x4C5CA4, 0.5f),
        (0x1A2C48, 0.5f)
    );
    public static readonly Paint LitWindow = Palette.Glowing(
        (0xFFD88A, 1),
        (0xFFC98F, 1),
        (0xFFE6B0, 1),
        (0xF0E49A, 1)
    );
    public static readonly Paint OfficeWindow = Palette.Glowing(
        (0xA4E6FF, 1),
        (0x8CF0F0, 1),
        (0xFFD0C0, 1),
        (0x9CE8D8, 1)
    );

    /// <summary>
    /// These three are given one number each and so keep the same colour at all hours.
    /// </summary>
    public static readonly Paint Iron = 0x2C2C5C;
    public static readonly Paint Steel = 0x9CA4D4;
    public static readonly Paint Wood = 0xA8766A;

    /// <summary>
    /// Plain numbers rather than paints, and constants, so code compiled against them keeps the old
    /// value until it is rebuilt.
    /// </summary>
    public const int Lamplight = 0xFFD9A0;
    public const int Pink = 0xFF7AD9;
    public const int Cyan = 0x56E8FF;
    public const int Mint = 0x6CFFC0;
    public const int Amber = 0xFFB85C;
    public const int Lilac = 0xB894FF;

    public static readonly int[] Neons = [Pink, Cyan, Amber, Mint, Lilac];

    /// <summary>
    /// Reads four of the paints above, so it must stay below them, as must Facades.
    /// </summary>
    public static readonly DoorStyle Doors = new(Wall: Indigo, Trim: Trim, Leaf: Teal, Glass: LitWindow);

    // Most of a facade's windows take its first glass, so these are mostly lit.
    public static readonly Facade[] Facades =
    [
        new(Brick, Trim, LitWindow, DarkWindow),
        new(Indigo, Iron, OfficeWindow, DarkWindow, WindowStyle.Ribbon),
        new(Teal, Trim, DarkWindow, LitWindow),
        new(Stone, Indigo, LitWindow, DarkWindow, WindowStyle.Arched),
        new(Indigo, Trim, LitWindow, DarkWindow),
    ];
}
