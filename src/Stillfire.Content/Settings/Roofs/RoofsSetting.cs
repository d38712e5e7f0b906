/*
 * Describes the roofs level as plain data: its look, and the chunks it may open with, run through
 * and end on, which are named through the static import of RoofChunks.
 */
using static Stillfire.Content.Settings.Roofs.RoofChunks;

namespace Stillfire.Content.Settings.Roofs;

/// <summary>Over the town, from roof to roof.</summary>
public static class RoofsSetting
{
    /// <summary>
    /// Built once, when the class is first initialised, and shared by whoever reads it. A new chunk
    /// has to be entered in one of the three lists to belong to this setting.
    /// </summary>
    public static Setting Setting { get; } =
        new()
        {
            Type = LevelSettingsType.Roofs,
            Palette = RoofColors.Palette,
            SunDirection = new(0.5f, -0.75f, 0.42f),
            Fog = (18, 60),
            Starts = [Terrace],
            Middles =
            [
                Vault,
                Gap,
                Underpass,
                Garden,
                WallRun,
                Hoarding,
                Laundry,
                Planks,
                Stairwell,
                Airlift,
                Drones,
                GunNest,
                Sentry,
                Crossbow,
                Party,
                JetPacks,
                Ropes,
                Phalanx,
                Boilers,
                Repairs,
                BrickedUp,
                Trapdoors,
                Kegs,
                Hoist,
                Demolition,
                Cradle,
            ],
            Finishes = [Penthouse, Getaway],
        };
}
