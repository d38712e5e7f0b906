/*
 * Gathers the look of the city and its street pieces into one Setting. The pieces are named
 * directly through the static import and sorted into starts, middles, finishes and singles, so a
 * new one has to be listed here to belong to this setting.
 */
using static Stillfire.Content.Settings.City.CityChunks;

namespace Stillfire.Content.Settings.City;

/// <summary>Through the streets after sundown.</summary>
public static class CitySetting
{
    /// <summary>
    /// Built once, when the class is initialised, and shared by its readers.
    /// </summary>
    public static Setting Setting { get; } =
        new()
        {
            Type = LevelSettingsType.City,
            Palette = CityColors.Palette,
            SunDirection = new(0.3f, -0.8f, 0.5f),
            Fog = (14, 48),
            Starts = [Corner, Lights],
            Middles =
            [
                Crosswalk,
                Alley,
                CarPark,
                BusStop,
                Roadworks,
                NightMarket,
                Gardens,
                Cinema,
                Metro,
                Bridge,
                Junction,
                Bikers,
                Pickup,
                Lorry,
                Roadblock,
            ],
            Finishes = [Hotel, Boulevard],
            Singles = [Pursuit, Rematch, Outbreak, Restless, Exodus],
        };
}
