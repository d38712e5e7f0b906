/*
 * Holds the looks and stock of each part of the shop as fixed values, which the market's chunks
 * pass to halls, shelves, displays and signs so that one name settles them all. The poster is made
 * along with its department.
 */
using static Stillfire.Content.Settings.Market.MarketColors;

namespace Stillfire.Content.Settings.Market;

/// <summary>A part of the shop: the two colours of its floor, what it sells, and its sign.</summary>
public sealed record Department(string Name, uint SignColor, Paint Floor, Paint Pattern, params Packet[] Range)
{
    public static Department Grocery { get; } =
        new("GROCERY", 0x36AE88, Cream, Mint, Packet.Carton, Packet.Tin, Packet.Bag);
    public static Department Fruit { get; } = new("FRUIT & VEG", 0x62B04E, Cream, Lemon, Packet.Tin, Packet.Bag);
    public static Department Frozen { get; } = new("FROZEN", 0x3F9AD8, White, Ice, Packet.Carton, Packet.Bag);
    /// <summary>
    /// Bottle is listed twice, so an even pick from the range gives bottles two times in three.
    /// </summary>
    public static Department Drinks { get; } =
        new("DRINKS", 0x2FA8C9, Cream, Ice, Packet.Bottle, Packet.Bottle, Packet.Tin);
    public static Department Bakery { get; } = new("BAKERY", 0xD08E4C, Cream, Oak, Packet.Loaf);
    /// <summary>
    /// The pattern is the floor's own paint dimmed to 0.9, where the brighter departments set two
    /// paints against each other.
    /// </summary>
    public static Department Cafe { get; } = new("CAFÉ", 0x9A6E52, Oak, Oak.Dim(0.9f), Packet.Tin, Packet.Loaf);
    public static Department Flowers { get; } = new("FLOWERS", 0xD884B4, White, Mint, Packet.Bag);
    public static Department Toys { get; } = new("TOYS", 0x8A70D8, Lemon, Ice, Packet.Carton);
    public static Department Tills { get; } = new("PAY HERE", 0x36AE88, Cream, Mint, Packet.Bag, Packet.Bottle);
    public static Department Stores { get; } =
        new("STAFF ONLY", 0x566A80, Concrete, Concrete.Dim(0.93f), Packet.Parcel);

    /// <summary>
    /// Made from the constructor's values; a copy made by a with expression keeps this poster, even
    /// if its name or colour is changed.
    /// </summary>
    public Poster Sign { get; } = new(Name, ink: 0xFFFFFF, ground: SignColor, aspect: 3.2f, glow: 0.7f);
}
