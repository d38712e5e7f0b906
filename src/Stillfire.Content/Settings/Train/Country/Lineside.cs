/*
 * Models the tracks and the structures around them, in coordinates where x = 0 is the middle track
 * and heights come from Gauge. Tracks and Telegraph fill an extent of z and are repeated from
 * stretch to stretch, so their ends have to meet. SignalGantry, Aqueduct and Girders take a reach,
 * the distance from the middle to their supports, and keep their openings above Headroom.
 * Symmetrical parts are drawn for one side and mirrored about the current origin.
 */
using static Stillfire.Content.Settings.Train.Gauge;
using static Stillfire.Content.Settings.Train.TrainColors;

namespace Stillfire.Content.Settings.Train;

/// <summary>The permanent way, and what the railway has built beside and over it.</summary>
internal static class Lineside
{
    /// <summary>The poles brush by on the left; the right is kept clear for whoever comes alongside.</summary>
    private const float PoleX = -2.75f;
    private const float PoleTop = 3.1f;
    /// <summary>
    /// Goes twice into a stretch of 16, which keeps the spacing even across the joints between
    /// stretches.
    /// </summary>
    private const float PoleSpacing = 8;

    /// <summary>How far the ballast reaches to each side of the middle track.</summary>
    public const float BedHalfWidth = NextTrack + 2.1f;

    public static void Tracks(MeshBuilder m, Extent z)
    {
        // The ballast's surface, at -2.96: the rails stand on it, and the sleepers lie 0.04 higher
        // so as not to flicker against it.
        const float Bed = RailTop - 0.16f;
        foreach (var (i, patch) in z.Split(2).Index())
            m.Tile(Ballast.Dim(1 - i % 3 * 0.04f), 2 * BedHalfWidth, patch, Bed);
        foreach (var x in new[] { -NextTrack, 0, NextTrack })
        {
            // Moves the origin to this track until the end of the pass, so that Mirrored places
            // the second rail about its middle and not about the line's.
            using var track = m.At(x);
            m.Mirrored(() => m.Box(Steel, Extent.Around(Rail, 0.13f), (Bed, RailTop), z, bevel: 0));
            foreach (var sleeper in z.Split(1.15f))
                m.Tile(Bark, 2 * Rail + 0.9f, sleeper.Grown(-0.36f), Bed + 0.04f);
        }
    }

    public static void Telegraph(MeshBuilder m, Extent z)
    {
        // A pole stands at the start of a span and none at the end, because the next stretch
        // brings its own. The last wires run on to exactly that place.
        foreach (var span in z.Split(PoleSpacing))
        {
            using var pole = m.At(PoleX, 0, span.From);
            m.Post(Bark, 0, 0, (Ground, PoleTop), 0.13f, 0.09f, sides: 6)
                .Post(Cream, 0, 0, (0.2f, 0.7f), 0.125f, sides: 6)
                .Box(Bark, 0.7f, (PoleTop - 0.9f, PoleTop - 0.8f), 0.1f, bevel: 0)
                .Box(Bark, 1.1f, (PoleTop - 0.4f, PoleTop - 0.3f), 0.1f, bevel: 0)
                .Mirrored(() =>
                {
                    // The term i * (4 - i) is 0 at both poles and 4 midway, so the wire hangs from
                    // 2.95 down to 2.59 and rises to the same height again.
                    Vector3 WireAt(int i) => new(0.45f, PoleTop - 0.15f - 0.09f * i * (4 - i), span.Size * i / 4);
                    m.Post(Cream, 0.45f, 0, (PoleTop - 0.3f, PoleTop - 0.12f), 0.06f, sides: 5)
                        .Tube(Iron, [.. Enumerable.Range(0, 5).Select(WireAt)], 0.016f, sides: 3);
                });
        }
    }

    public static void SignalGantry(MeshBuilder m, float reach)
    {
        const float Top = Headroom + 0.6f;
        m.Truss(Cream, new(-reach, Top, 0), new(reach, Top, 0), width: 0.8f)
            .Mirrored(() => m.Truss(Cream, new(reach, Ground, 0), new(reach, Top, 0), width: 0.8f));
        foreach (var x in new[] { -NextTrack, 0, NextTrack })
        {
            // The housing hangs in front of the truss, which reaches to z = -0.4. The lamps sit
            // 0.02 before its face, the lower one lit and the upper one dark.
            m.Box(Iron, Extent.Around(x, 0.8f), (Headroom, Top + 0.9f), (-0.65f, -0.42f), bevel: 0)
                .Disc(Paint.Glowing(0x6CF5C0), new(x, Headroom + 0.42f, -0.67f), Vector3.Back, 0.27f)
                .Disc(Window, new(x, Headroom + 1.08f, -0.67f), Vector3.Back, 0.27f);
        }
    }

    /// <summary>A row of stone arches across the land, the middle one over the tracks.</summary>
    public static void Aqueduct(MeshBuilder m, float reach)
    {
        const float Top = Headroom + 2.2f;
        const float Pier = 1.6f;
        const int Stones = 12;
        var bay = reach + Pier;
        Vector3 Arch(int stone)
        {
            // Runs from z = reach over the crown to -reach. The crown is at 2.5 + 4.2 = 6.7, above
            // Headroom.
            var (sin, cos) = MathF.SinCos(MathF.PI * stone / Stones);
            return new(0, 2.5f + (Headroom - 1.8f) * sin, reach * cos);
        }

        // Bays are 2 * bay wide and set that far apart, so they abut, and two piers of 1.6 join
        // into one of 3.2. The yaw turns the outline across the tracks.
        foreach (var x in new[] { -2 * bay, 0, 2 * bay })
        {
            using var across = m.At(x, yaw: 90);
            m.Slab(
                    Rock,
                    2.6f,
                    [
                        (-bay, Ground),
                        (-bay, Top),
                        (bay, Top),
                        (bay, Ground),
                        (reach, Ground),
                        .. Enumerable.Range(0, Stones + 1).Select(i => (Arch(i).Z, Arch(i).Y)),
                        (-reach, Ground),
                    ]
                )
                .Box(Cream, 3, (Top - 0.5f, Top - 0.2f), 2 * bay, bevel: 0);
            for (var i = 0; i < Stones; i++)
                m.Beam(Cream.Dim(1 - i % 2 * 0.12f), Arch(i), Arch(i + 1), 2.8f, 0.5f);
            // Four courses, at -2.6, -1.3, 0 and 1.3, stop below the spring of the arch at 2.5.
            // The half turn repeats them on the opposite pier.
            for (var y = Ground + 0.6f; y < 2.5f; y += 1.3f)
                m.Around(2, () => m.Box(Cream.Dim(0.9f), 2.75f, (y, y + 0.4f), (reach - 0.08f, bay), bevel: 0));
        }
    }

    /// <summary>One span of a girder bridge, which the train runs through.</summary>
    public static void Girders(MeshBuilder m, float reach, Extent z)
    {
        const float Top = Headroom + 0.3f;
        m.Mirrored(() =>
        {
            m.Box(Teal, (reach - 0.6f, reach + 0.3f), (Ground, RailTop + 0.3f), z, bevel: 0)
                .Box(Teal, Extent.Around(reach, 0.5f), Extent.Around(Top, 0.5f), z, bevel: 0);
            // The members form one side and half of the roof: those ending at x = 0 meet their
            // mirror images there. The knee brace runs from 2 below the apex to 2 inwards.
            foreach (var bay in z.Split(8))
            {
                var apex = new Vector3(reach, Top, bay.Middle);
                m.Beam(Teal, new(reach, RailTop, bay.From), apex, 0.42f)
                    .Beam(Teal, new(reach, RailTop, bay.To), apex, 0.42f)
                    .Beam(Teal.Dim(0.9f), apex with { Y = RailTop }, apex, 0.24f)
                    .Beam(Teal, apex, apex with { X = 0 }, 0.4f)
                    .Beam(Teal.Dim(0.9f), apex, new(0, Top, bay.To), 0.22f)
                    .Beam(Teal.Dim(0.9f), apex, new(0, Top, bay.From), 0.22f)
                    .Beam(Teal.Dim(0.9f), apex with { Y = Top - 2 }, apex with { X = reach - 2 }, 0.22f);
            }
        });
    }
}
