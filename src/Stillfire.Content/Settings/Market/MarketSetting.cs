/*
 * Gathers the market's palette, light, fog and chunks into the one Setting that stands for it. The
 * chunks are listed as methods, by the part of a run they serve, and nothing is built here.
 */
using static Stillfire.Content.Settings.Market.MarketChunks;

namespace Stillfire.Content.Settings.Market;

/// <summary>Through a supermarket, from its doors to its tills.</summary>
public static class MarketSetting
{
    /// <summary>
    /// Made once, when the class is first used. A new chunk method has to be added to a list here.
    /// </summary>
    public static Setting Setting { get; } =
        new()
        {
            Type = LevelSettingsType.Market,
            Palette = MarketColors.Palette,
            SunDirection = new(0.25f, -0.85f, 0.45f),
            Fog = (14, 42),
            Starts = [Entrance, Backstage],
            Middles =
            [
                Aisle,
                Greengrocer,
                Checkouts,
                Freezers,
                TrolleyPark,
                TopShelf,
                Coolers,
                Florist,
                ToyAisle,
                Bakehouse,
                CoffeeShop,
                Office,
                Showcase,
                Empties,
                Hoist,
                Delivery,
            ],
            Finishes = [Exit, GoodsDoor],
            Singles = [Stocktake],
        };
}
