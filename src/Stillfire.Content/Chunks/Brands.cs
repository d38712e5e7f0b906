/*
 * Builds each poster once, when the class is initialised, and hands it out through a get-only
 * property, so that whatever shows an advert need not repeat its wording and colours.
 */
namespace Stillfire.Content.Chunks;

/// <summary>What the town advertises.</summary>
public static class Brands
{
    public static Poster Soda { get; } = new("FIZZLO", ink: 0xFFF6E0, ground: 0x2FA8C9, "THE SLOWEST BUBBLES IN TOWN");
    public static Poster Noodles { get; } = new("OODLOO", ink: 0xFFF6E0, ground: 0xEE9A5A, "NOODLES AT ALL HOURS");
    public static Poster Airline { get; } = new("AEROLARK", ink: 0xFFFFFF, ground: 0x7C7BDC, "UP BEFORE THE SUN");
    public static Poster Market { get; } = new("MINTMART", ink: 0xFFFBE6, ground: 0x52BE96, "FRESH EVERY MINUTE");
}
