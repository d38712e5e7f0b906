/*
 * Builds the stretches of country that pass the train, and fixes their order. Model starts two
 * builders, lays track and telegraph along the full length, lets one design add its scenery, and
 * builds both. Designs draw one side and mirror it; the action runs once per side on the same
 * dice, so the second side gets fresh rolls. Signals and Overbridge are Fields with a structure
 * added. A result depends on the order of the rolls, so adding or moving one changes what follows
 * it for the same seed.
 */
using static Stillfire.Content.Settings.Train.Gauge;
using static Stillfire.Content.Settings.Train.TrainColors;

namespace Stillfire.Content.Settings.Train;

/// <summary>
/// The pieces of country that the line runs through, each modelled about its middle. The dice roll on from one side
/// to the other, so that the two differ.
/// </summary>
internal static class Stretches
{
    public const float Length = 16;

    /// <summary>Where the railway's own ground ends.</summary>
    private const float Verge = 7.2f;
    private const float Horizon = 70;

    /// <summary>
    /// The number becomes an extent centred on zero, from -8 to 8.
    /// </summary>
    private static readonly Extent Along = Length;

    /// <summary>Only what goes into <paramref name="lineside"/> casts shadows on the train.</summary>
    public delegate void Design(MeshBuilder land, MeshBuilder lineside, Rng dice);

    /// <summary>
    /// The order of passing, joined end to end as a ring, so the last entry borders on the first.
    /// Sixteen entries of 16 make it 256 long. Rivers and cuttings stand in pairs to last longer,
    /// and a design that recurs looks different because its place is its seed.
    /// </summary>
    public static Design[] Journey { get; } =
    [
        Fields,
        Farm,
        Signals,
        Woods,
        Overbridge,
        Fields,
        River,
        River,
        Woods,
        Cutting,
        Cutting,
        Signals,
        Farm,
        Fields,
        River,
        Woods,
    ];

    /// <summary>
    /// The tracks go into the land and so cast no shadow, while the poles go into the lineside and
    /// do.
    /// </summary>
    public static (Model Land, Model Lineside) Model(Design design, int seed)
    {
        var (land, lineside) = (MeshBuilder.ForScenery(), MeshBuilder.ForScenery());
        Lineside.Tracks(land, Along);
        Lineside.Telegraph(lineside, Along);
        design(land, lineside, new(seed));
        return (land.Build(), lineside.Build());
    }

    private static void Fields(MeshBuilder land, MeshBuilder lineside, Rng dice) =>
        land.Mirrored(() =>
        {
            Meadow(land, ref dice);
            Landmarks.Crop(land, (Verge + 1, 19), Along.Grown(-1), dice.Pick(Lavender, Wheat));
            foreach (var lot in Along.Split(5))
                Plant(land, Landmarks.Poplar, dice.Range(19.5f, 21), lot.Middle, ref dice);
            // One more poplar at the start of the stretch, in the gap between the fence at 7.2 and
            // the crop at 8.2.
            Plant(land, Landmarks.Poplar, Verge + 0.6f, Along.From, ref dice);
        });

    private static void Signals(MeshBuilder land, MeshBuilder lineside, Rng dice)
    {
        Fields(land, lineside, dice);
        Lineside.SignalGantry(lineside, Verge);
    }

    private static void Farm(MeshBuilder land, MeshBuilder lineside, Rng dice)
    {
        var hasMill = dice.Chance(0.5f);
        land.Mirrored(() =>
        {
            Meadow(land, ref dice);
            land.Tile(Wheat, (Verge + 1, 18), Along.Grown(-0.8f), Ground + 0.04f);
            using (land.At(11.5f, Ground, 2, yaw: 20))
            {
                // Flips on both runs of the mirrored action, so a farm has one mill and one barn,
                // and the roll decides the sides. If it starts true, the first side gets the barn
                // and the second the mill.
                if (hasMill = !hasMill)
                    Landmarks.Windmill(land);
                else
                    Landmarks.Barn(land);
            }
            // Stacks stand on one of two lines, 8.6 or 15.5, with the building's middle at 11.5
            // between them.
            foreach (var lot in Along.Split(4))
                Plant(land, Landmarks.Haystack, dice.Pick(8.6f, 15.5f), lot.Middle, ref dice);
        });
    }

    private static void Woods(MeshBuilder land, MeshBuilder lineside, Rng dice) =>
        land.Mirrored(() =>
        {
            Meadow(land, ref dice);
            foreach (var row in new Extent(Verge + 0.4f, 19).Split(3.6f))
            {
                foreach (var lot in Along.Split(4))
                    Plant(
                        land,
                        dice.Chance(0.6f) ? Landmarks.Pine : Landmarks.Oak,
                        row.At(dice.Range(0.3f, 0.8f)),
                        lot.At(dice.Value()),
                        ref dice
                    );
            }
        });

    private static void Overbridge(MeshBuilder land, MeshBuilder lineside, Rng dice)
    {
        Fields(land, lineside, dice);
        // Its three bays reach 3 * 8.8 = 26.4 to each side, well out over the fields.
        Lineside.Aqueduct(lineside, Verge);
    }

    private static void Cutting(MeshBuilder land, MeshBuilder lineside, Rng dice) =>
        land.Mirrored(() =>
        {
            Meadow(land, ref dice);
            foreach (var lot in Along.Split(4))
            {
                // The crag's foot has a radius of 3.1, so at the nearest x of 10.2 it comes to
                // 7.1, right at the fence. Six sides look the same again after 60 degrees, hence
                // the range of the yaw.
                var (x, height) = (Verge + dice.Range(3, 4.2f), dice.Range(3, 7));
                using (land.At(x, Ground, lot.Middle, yaw: dice.Range(0, 60)))
                    Landmarks.Crag(land, height);
                // Placed by hand because Plant would put the tree on the ground; here its foot is
                // at the top of the rock.
                using (land.At(x, Ground + height, lot.Middle, scale: dice.Range(0.4f, 0.7f)))
                    Landmarks.Pine(land, Foliage);
            }
        });

    private static void River(MeshBuilder land, MeshBuilder lineside, Rng dice)
    {
        Lineside.Girders(lineside, Verge, Along);
        land.Mirrored(() =>
        {
            // Takes the place of the meadow, so a river has no grass, fence or hill of its own.
            land.Tile(Water, (Lineside.BedHalfWidth - 1, Horizon), Along, Ground);
            for (var i = 0; i < 14; i++)
                land.Tile(
                    Window,
                    Extent.Around(dice.Range(9, 28), dice.Range(0.8f, 2.4f)),
                    Extent.Around(Along.At(dice.Value()), 0.16f),
                    Ground + 0.04f
                );
            using (land.At(dice.Range(11, 18), Ground, dice.Range(-4, 4), yaw: dice.Range(50, 130)))
                Landmarks.SailingBoat(land);
        });
    }

    // The grass and the water tuck a metre under the ballast, enough to be seen from beside the line under its edge;
    // further in, they would never be seen and still be drawn.
    private static void Meadow(MeshBuilder m, ref Rng dice)
    {
        // A post stands at the start of a strip only; the one that would close the fence belongs
        // to the next stretch.
        foreach (var strip in Along.Split(4))
        {
            m.Tile(Grass.Dim(dice.Range(0.88f, 1)), (Lineside.BedHalfWidth - 1, Horizon), strip, Ground)
                .Box(
                    Cream,
                    Extent.Around(Verge, 0.12f),
                    (Ground, Ground + 0.9f),
                    Extent.Around(strip.From, 0.12f),
                    bevel: 0
                )
                .Ball(
                    dice.Pick(Foliage, Lavender),
                    new(Verge + 0.4f, Ground + 0.2f, strip.At(dice.Value())),
                    new Vector3(0.6f, 0.5f, 0.8f),
                    5
                );
        }
        m.Box(Cream, Extent.Around(Verge, 0.06f), (Ground + 0.6f, Ground + 0.72f), Along, bevel: 0);
        using (m.At(dice.Range(29, 34), Ground, dice.Range(-3, 3), yaw: dice.Range(0, 40)))
            Landmarks.Hill(m, dice.Pick(Grass, Foliage, Wheat), dice.Range(5, 10));
    }

    /// <summary>
    /// The dice come by ref, so the caller rolls on from where this stops. Scaling is about the
    /// foot, which stays on the ground. Foliage is listed twice to come up more often.
    /// </summary>
    private static void Plant(MeshBuilder m, Action<MeshBuilder, Paint> plant, float x, float z, ref Rng dice)
    {
        using (m.At(x, Ground, z, yaw: dice.Range(0, 90), scale: dice.Range(0.8f, 1.2f)))
            plant(m, dice.Pick(Foliage, Foliage, Grass, Amber).Dim(dice.Range(0.85f, 1)));
    }
}
