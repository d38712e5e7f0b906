/*
 * Gathers the train's palette, light, fog and chunks into one setting. The chunks are listed as
 * methods, not called here; each lays out its stretch when it is handed a builder.
 */
using static Stillfire.Content.Settings.Train.TrainChunks;

namespace Stillfire.Content.Settings.Train;

/// <summary>Up a speeding train, from the guard's van to the engine.</summary>
public static class TrainSetting
{
    /// <summary>
    /// A new chunk has to be added to one of these lists to belong to the setting. Every start must
    /// bring the passing country, as Overtaking does by calling GuardsVan.
    /// </summary>
    public static Setting Setting { get; } =
        new()
        {
            Type = LevelSettingsType.Train,
            Palette = TrainColors.Palette,
            SunDirection = new(0.62f, -0.55f, 0.45f),
            Fog = (20, 68),
            Starts = [GuardsVan, Overtaking],
            Middles =
            [
                Couplings,
                Gantry,
                IceHatches,
                DiningCar,
                Boarders,
                Transporter,
                HighLoad,
                LowLoader,
                Tankers,
                Gravel,
                Parcels,
                Stacks,
                Breakdown,
                NeckAndNeck,
                Changeover,
                Linesmen,
                Escort,
            ],
            Finishes = [Cabin, Runaway, Ladder],
        };
}
