/*
 * Gathers the airport's palette, light, fog, chunks and duels into one Setting. The chunks and
 * duels are listed as methods, not called, so each builds its scenery only when it is handed a
 * builder or a choreography.
 */
using static Stillfire.Content.Settings.Airport.AirportChunks;

namespace Stillfire.Content.Settings.Airport;

/// <summary>Through the terminal, and out among the aircraft.</summary>
public static class AirportSetting
{
    /// <summary>
    /// Made once and shared by all who read it. A new chunk method has no part in this setting
    /// until it is named in one of these lists.
    /// </summary>
    public static Setting Setting { get; } =
        new()
        {
            Type = LevelSettingsType.Airport,
            Palette = AirportColors.Palette,
            SunDirection = new(-0.42f, -0.8f, 0.42f),
            Fog = (22, 62),
            Starts = [Entrance, Tarmac],
            Middles =
            [
                Lounge,
                CheckIn,
                Security,
                Passports,
                Arcade,
                DutyFree,
                Walkways,
                Cafe,
                Reclaim,
                Sorter,
                ClosedGate,
                Refit,
                Crossing,
                Wing,
                Refuelling,
                Freight,
                Boarding,
            ],
            Finishes = [LastCall, Helipad],
            Duels = [AirportDuels.Captain, AirportDuels.Ace],
        };
}
