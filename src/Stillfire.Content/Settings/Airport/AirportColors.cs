/*
 * Holds the colours that the airport's halls, signs, vehicles and airfield draw on, all made once
 * when the class is first used. Surface and Glowing take three entries, matching the palette's
 * three hours in order: day, evening, dawn. The other paints are built without the palette and
 * have one colour.
 */
namespace Stillfire.Content.Settings.Airport;

/// <summary>The airport on a clear day, in the evening sun and at the first flight of the morning.</summary>
public static class AirportColors
{
    /// <summary>
    /// Has to stay above the paints. Static fields are set in the order they are written, so a
    /// Surface call placed before this line would find Palette still unset.
    /// </summary>
    public static readonly Palette Palette = new(
        "Airport",
        new Hour("Day", Fog: 0xD8EEFC, Zenith: 0x2E96F2, Skyline: 0xA9CDEB, Sun: 0xFFFFFF, Shade: 0xF0F6FF),
        new Hour("Evening", Fog: 0xFFD2A4, Zenith: 0x6C74D6, Skyline: 0xD99FA6, Sun: 0xFFE8CC, Shade: 0xE6D6F2),
        new Hour("Dawn", Fog: 0xDCCBF0, Zenith: 0x3F5CB8, Skyline: 0x9C9AD6, Sun: 0xFFF0F0, Shade: 0xD6DCFA)
    );

    public static readonly Paint White = Palette.Surface(0xF8FAFD, 0xFFF6EA, 0xF2F0FC);
    public static readonly Paint Stone = Palette.Surface(0xDCE4EE, 0xEEDDC6, 0xCFD6EC);
    public static readonly Paint Carpet = Palette.Surface(0x6F9CD0, 0x62A8A4, 0x8886CC);
    public static readonly Paint Concrete = Palette.Surface(0xA9B5C6, 0xB7AABB, 0x949EC2);
    public static readonly Paint Orange = Palette.Surface(0xFFA23F, 0xFFAA4E, 0xFFAE66);
    public static readonly Paint Blue = Palette.Surface(0x3F7FC9, 0x358F9C, 0x5F63C4);
    public static readonly Paint Steel = Palette.Surface(0xA3B4CC, 0xB2AEC4, 0x9CA6CE);
    public static readonly Paint Grass = Palette.Surface(0x9CCB86, 0xB5C27C, 0x7FB39C);
    public static readonly Paint Window = Palette.Glowing((0x3E6AA6, 0.3f), (0xFFD98A, 0.9f), (0xFFE6AE, 1));

    public static readonly Paint Rubber = 0x454B6B;
    public static readonly Paint Navy = 0x27305C;
    public static readonly Paint Wood = 0xD7A672;
    public static readonly Paint Leaf = 0x5DB57C;
    public static readonly Paint Pane = Paint.Glass(0xBFE6FF, 0.2f);
    public static readonly Paint Light = Paint.Glowing(0xFFF6D8);
    public static readonly Paint Cyan = Paint.Glowing(0x7FD4F5);

    /// <summary>
    /// Reads Orange and Blue, so it has to come after them. Order matters to others too: parked
    /// airliners take entries 2 and 3 as liveries, while carts pick from the whole array.
    /// </summary>
    public static readonly Paint[] Luggage = [Orange, Blue, 0x58BFB0, 0x9C86D8, 0xE9CB86, 0xE59BB4];
    public static readonly DoorStyle Doors = new(Wall: White, Trim: Steel, Leaf: Orange, Glass: 0xBFE8F7);
}
