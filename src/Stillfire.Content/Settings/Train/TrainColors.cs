/*
 * Holds the colours shared by the train's wagons, scenery, doors and lettering, so that they
 * change together with the hour. The palette defines three hours, and the paints made from it give
 * one colour for each. Static fields are set in the order they are written, so the palette must
 * stay above the paints, and the paints above the door style that uses them.
 */
namespace Stillfire.Content.Settings.Train;

/// <summary>The train and the country it crosses, at sunset, at twilight and at daybreak.</summary>
public static class TrainColors
{
    /// <summary>
    /// The order of the hours matters: the three values in each paint below follow it, sunset
    /// first, then twilight, then daybreak. Adding or moving an hour means revisiting them all.
    /// </summary>
    public static readonly Palette Palette = new(
        "Train",
        new Hour(
            "Sunset",
            Fog: 0xFFC587,
            Zenith: 0x8A62D6,
            Skyline: 0xC27FB0,
            Sun: 0xFFE9C8,
            Shade: 0xF8E8FF,
            HasHills: true
        ),
        new Hour(
            "Twilight",
            Fog: 0xF2B0C8,
            Zenith: 0x4E4CB8,
            Skyline: 0x7D5CB4,
            Sun: 0xFFECE6,
            Shade: 0xE4E2FF,
            HasHills: true
        ),
        new Hour(
            "Daybreak",
            Fog: 0xF6F0C4,
            Zenith: 0x3FB4CC,
            Skyline: 0x7DBDB8,
            Sun: 0xFFF8E4,
            Shade: 0xDDF0F8,
            HasHills: true
        )
    );

    public static readonly Paint Teal = Palette.Surface(0x4DB2B4, 0x58B4C8, 0x4FB3A0);
    public static readonly Paint Violet = Palette.Surface(0xA48AD4, 0xA39ADE, 0x7F95D6);
    public static readonly Paint Amber = Palette.Surface(0xF0AE62, 0xE8A878, 0xEDBE7A);
    public static readonly Paint Cream = Palette.Surface(0xFFF0D8, 0xF6E6EE, 0xFFFBEA);
    public static readonly Paint Tin = Palette.Surface(0xB9B0DA, 0xA6B4E0, 0xB4CCD6);
    /// <summary>
    /// Each pair adds a strength to the colour, so windows glow hardest at twilight, with 1, and
    /// least at daybreak, with 0.5.
    /// </summary>
    public static readonly Paint Window = Palette.Glowing((0xFFE2A0, 0.8f), (0xFFD98A, 1), (0x8CCBE6, 0.5f));

    public static readonly Paint Grass = Palette.Surface(0x8DB878, 0x78B4A2, 0x9AD08A);
    public static readonly Paint Wheat = Palette.Surface(0xF2C06A, 0xD9A684, 0xEEDC8E);
    public static readonly Paint Lavender = Palette.Surface(0xA07CD8, 0x8A70D0, 0xB6A4E8);
    public static readonly Paint Foliage = Palette.Surface(0x3F9C8C, 0x367F94, 0x4FAE80);
    public static readonly Paint Rock = Palette.Surface(0xDDA07C, 0xAE88B0, 0xD2BFA4);
    public static readonly Paint Ballast = Palette.Surface(0xBC9FA8, 0xAAA0C4, 0xB9B4B4);
    public static readonly Paint Water = Palette.Glowing((0x58BCCB, 0.5f), (0x6A8CE0, 0.5f), (0x6CD2DC, 0.5f));

    /// <summary>
    /// From here on a paint has one colour for all the hours.
    /// </summary>
    public static readonly Paint Iron = 0x514C7A;
    public static readonly Paint Steel = 0xD5D8EA;
    public static readonly Paint Wood = 0xD09C68;
    public static readonly Paint Bark = 0x8C6450;
    public static readonly Paint Brass = 0xEBC070;
    public static readonly Paint Lamp = Paint.Glowing(0xFFF1B8);

    public static readonly DoorStyle Doors = new(Wall: Violet, Trim: Cream, Leaf: Teal, Glass: Window);

    /// <summary>
    /// The ink repeats Cream's sunset colour and the ground repeats Iron, as plain numbers, so
    /// changing those paints leaves this as it is.
    /// </summary>
    public static readonly Poster Railway = new("LARKLINE", ink: 0xFFF0D8, ground: 0x514C7A, aspect: 4);
}
