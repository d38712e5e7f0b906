/*
 * Holds the colours that the roof chunks and models share through a static import. Palette sets
 * three hours of the day, and Surface and Glowing take three colours in that same order. Static
 * fields are filled from top to bottom, so Palette must stay above the paints made from it, and
 * the paints above Doors and Facades.
 */
namespace Stillfire.Content.Settings.Roofs;

/// <summary>The roofs in the morning, at high noon and at dusk.</summary>
public static class RoofColors
{
    /// <summary>
    /// The order of the hours is the order of the colours below: Deck is 0xF0C4A0 in the morning,
    /// 0xC9D6DE at noon and 0xD9B4BC at dusk.
    /// </summary>
    public static readonly Palette Palette = new(
        "Roofs",
        new Hour("Morning", Fog: 0xFFE0C8, Zenith: 0x58B0F5, Skyline: 0xD9B9CF, Sun: 0xFFF8EC, Shade: 0xF2F0FF),
        new Hour("Noon", Fog: 0xD6F0FA, Zenith: 0x2F92F0, Skyline: 0x9CC4E6, Sun: 0xFFFFFF, Shade: 0xEAF6FF),
        new Hour("Dusk", Fog: 0xF7B39A, Zenith: 0x5B4BB5, Skyline: 0xA56FA8, Sun: 0xFFDCC0, Shade: 0xCFC2F0)
    );

    public static readonly Paint Deck = Palette.Surface(0xF0C4A0, 0xC9D6DE, 0xD9B4BC);
    public static readonly Paint Tar = Palette.Surface(0x9FA9C9, 0x8FB8B0, 0x9A92C4);
    public static readonly Paint Lawn = Palette.Surface(0xB4D490, 0x9ED49A, 0x9DBB96);
    public static readonly Paint Brick = Palette.Surface(0xD98A66, 0xDFA577, 0xB87F7F);
    public static readonly Paint Peach = Palette.Surface(0xF8CBA0, 0xF4E0A8, 0xEBB48E);
    public static readonly Paint Sky = Palette.Surface(0x8CC2E2, 0x86C9C4, 0x8C98D8);
    public static readonly Paint Rose = Palette.Surface(0xE3B0B4, 0xB7B8E6, 0xC393C6);
    public static readonly Paint Trim = Palette.Surface(0xFFF4E2, 0xFFFFFF, 0xF8E2DA);
    public static readonly Paint Accent = Palette.Surface(0x4FA9BE, 0x4D8FD6, 0x4FA3A8);
    public static readonly Paint Glass = Palette.Glowing((0x5C8CC4, 0.35f), (0x4C86C2, 0.35f), (0x4E4C94, 0.3f));
    public static readonly Paint LitGlass = Palette.Glowing((0xAEDAF6, 0.55f), (0xA6DEFA, 0.55f), (0xFFD98A, 1));

    /// <summary>
    /// A bare number converts to a Paint with a single colour, so these do not name one for each
    /// hour.
    /// </summary>
    public static readonly Paint Metal = 0xD5DDE8;
    public static readonly Paint Iron = 0x5E6688;
    public static readonly Paint Wood = 0xC48E5C;
    public static readonly Paint Leaf = 0x6DBB7A;
    public static readonly Paint Street = 0x6C7096;

    public static readonly DoorStyle Doors = new(Wall: Brick, Trim, Leaf: Accent, Glass: LitGlass);

    /// <summary>
    /// Entries without a WindowStyle take the default. Brick comes twice, told apart by its trim
    /// and windows.
    /// </summary>
    public static readonly Facade[] Facades =
    [
        new(Brick, Trim, Glass, LitGlass),
        new(Peach, Trim, Glass, LitGlass, WindowStyle.Arched),
        new(Sky, Trim, Glass, LitGlass, WindowStyle.Ribbon),
        new(Rose, Trim, Glass, LitGlass),
        new(Brick, Peach, Glass, LitGlass, WindowStyle.Arched),
    ];
}
