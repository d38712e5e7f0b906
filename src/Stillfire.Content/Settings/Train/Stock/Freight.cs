/*
 * Models open wagons and their loads by adding shapes to the caller's MeshBuilder, in a frame
 * where y is 0 at roof height and Deck is the floor below. Apart from Container, which takes a
 * size, the public methods take the stretch z to fill; Hopper and Tubs share Tub for their sloping
 * bodies. Where OnEnds is used, z has to be centred on the origin, since it turns half round about
 * that point. Variety comes from the caller's dice, so a draw added or moved changes what the
 * later ones give.
 */
using static Stillfire.Content.Settings.Train.Gauge;
using static Stillfire.Content.Settings.Train.TrainColors;

namespace Stillfire.Content.Settings.Train;

/// <summary>The bodies and loads of the open wagons.</summary>
internal static class Freight
{
    /// <summary>
    /// The pitch of the rake in Tubs: 3.5 of body and a gap of 0.5, which the iron bar beneath
    /// spans.
    /// </summary>
    public const float TubLength = 4;

    /// <summary>
    /// Half the pitch of the logs, both across and upwards. They are drawn 1.05 times as thick, at
    /// 0.315, so neighbours sink into each other and leave no slits.
    /// </summary>
    private const float LogRadius = 0.3f;

    /// <summary>
    /// Stands boxes on the deck in rows of two. Each is a little smaller than its place, which
    /// leaves 0.04 between the pair and 0.06 between rows.
    /// </summary>
    public static void Containers(MeshBuilder m, Extent z, float top, Rng dice)
    {
        Paint[] paints = [Teal, Amber, Violet, Tin, Cream];
        // Starts at a random paint and then takes them in turn, so that boxes side by side or one
        // behind the other differ: a start of 3 gives Tin, Cream, Teal, Amber.
        var next = dice.Integer(0, paints.Length);
        foreach (var row in z.Split(4))
        {
            foreach (var x in new[] { -Side / 2, Side / 2 })
            {
                using (m.At(x, Deck, row.Middle))
                    Container(m, new(Side - 0.04f, top - Deck, row.Size - 0.06f), paints[next++ % paints.Length]);
            }
        }
    }

    /// <summary>A corrugated box about its foot, with doors at both ends.</summary>
    public static void Container(MeshBuilder m, Vector3 size, Paint paint)
    {
        (Extent x, Extent y, Extent z) = (size.X, (0, size.Y), size.Z);
        // Held until the method returns, so the shading covers the grooves and doors as well as
        // the box.
        using var shade = m.Shaded(y, 0.8f);
        m.Box(paint, x, y, z);
        // The lid's grooves lie 0.006 above it, or the two surfaces would flicker through each
        // other. The flanks split z in the same way, so the grooves run on over the edge.
        foreach (var groove in z.Grown(-0.2f).Split(0.3f))
            m.Tile(paint.Dim(0.82f), x.Grown(-0.16f), groove.Grown(-0.085f), size.Y + 0.006f);
        // A flank's x runs along the wagon, so extents of z serve as x here. The box is narrower
        // than a wagon, hence x.To in place of the default side.
        m.OnFlanks(
            () =>
            {
                foreach (var groove in z.Grown(-0.2f).Split(0.3f))
                    m.Panel(paint.Dim(0.8f), groove.Grown(-0.085f), y.Grown(-0.14f), -0.008f);
            },
            x.To
        );
        // Outwards is -z: the leaves lie at -0.008, the dark middle seam at -0.012 and the handles
        // at -0.02, each clear of the one beneath.
        m.OnEnds(
            z,
            () =>
                m.Panel(paint.Dim(0.6f), 0.03f, y.Grown(-0.08f), -0.012f)
                    .Mirrored(() =>
                        m.Panel(paint.Dim(0.86f), (0.05f, x.To - 0.1f), y.Grown(-0.12f), -0.008f)
                            .Box(Steel, Extent.Around(0.22f, 0.04f), y.Grown(-0.06f), (-0.04f, 0), bevel: 0)
                            .Panel(Steel, (0.22f, 0.46f), Extent.Around(y.At(0.45f), 0.05f), -0.02f)
                            .Box(
                                Iron,
                                (x.To - 0.15f, x.To + 0.01f),
                                (size.Y - 0.13f, size.Y + 0.015f),
                                (-0.01f, 0.15f),
                                bevel: 0
                            )
                    )
        );
    }

    /// <summary>
    /// Edge beams rise 0.14 above the planks and the stakes 0.65. The dice vary only the shades of
    /// the planks.
    /// </summary>
    public static void Flatbed(MeshBuilder m, Extent z, Rng dice) =>
        m.Planking(Wood, Width, z, Deck, dice)
            .Mirrored(() =>
            {
                m.Box(Teal, (Side - 0.1f, Side + 0.04f), (Deck - 0.2f, Deck + 0.14f), z, bevel: 0)
                    .Tile(Steel, (0.6f, 0.68f), z, Deck + 0.008f);
                foreach (var bay in z.Split(1.7f))
                    m.Box(
                        Teal,
                        (Side - 0.06f, Side + 0.07f),
                        (Deck - 0.3f, Deck + 0.65f),
                        Extent.Around(bay.Middle, 0.12f),
                        bevel: 0
                    );
            });

    /// <summary>
    /// Fills the space from Deck to top with logs along z, then lays a walkway over them and holds
    /// them with straps and side stakes.
    /// </summary>
    public static void Logs(MeshBuilder m, Extent z, float top, Rng dice)
    {
        foreach (var layer in new Extent(Deck, top).Split(2 * LogRadius))
        {
            foreach (var x in new Extent(-Side, Side).Split(2 * LogRadius))
            {
                // A log's middle is 0.276 below the top of its layer and its radius is 0.315, so
                // the highest logs reach at most 0.039 above top, just under the boards at top +
                // 0.04. The random trim keeps the ends from lining up.
                var (along, y) = (z.Grown(-dice.Range(0, 0.15f)), layer.To - LogRadius * 0.92f);
                m.Cylinder(
                        Bark.Dim(dice.Range(0.85f, 1.2f)),
                        new(x.Middle, y, along.From),
                        new(x.Middle, y, along.To),
                        LogRadius * 1.05f,
                        sides: 8
                    )
                    .Disc(Wheat, new(x.Middle, y, along.From - 0.01f), Vector3.Back, LogRadius * 0.85f, sides: 8)
                    .Disc(Wood, new(x.Middle, y, along.From - 0.02f), Vector3.Back, LogRadius * 0.4f, sides: 6);
            }
        }
        m.Planking(Wood, 0.7f, z, top + 0.04f, dice);
        foreach (var bay in z.Split(2.2f))
        {
            m.Box(Teal, Width + 0.04f, (top - 0.1f, top + 0.025f), Extent.Around(bay.Middle, 0.12f), bevel: 0)
                .Mirrored(() =>
                    m.Box(
                        Iron,
                        (Side, Side + 0.13f),
                        (Deck - 0.3f, top + 0.45f),
                        Extent.Around(bay.Middle, 0.16f),
                        bevel: 0
                    )
                );
        }
    }

    public static void Tank(MeshBuilder m, Extent z, Paint paint, float catwalk)
    {
        const float Radius = Side - 0.05f;
        const float Flatness = 0.62f;
        // The innermost frame acts first: the lathe's upright axis is laid along z, the barrel is
        // flattened in y, then lowered. With the stretch inside the pitch, its length would be
        // squashed instead. Lowering by Radius * Flatness plus 0.08 puts the crown at -0.08 for
        // any radius, level with the catwalk's underside.
        using (m.At(y: -0.08f - Radius * Flatness))
        using (m.Stretched(y: Flatness))
        using (m.At(pitch: 90))
        {
            // Profile points are (radius, height), and height has become z, so the ends of z can
            // be used directly.
            m.Lathe(
                paint,
                [
                    (0.5f, z.From),
                    (1.35f, z.From + 0.25f),
                    (Radius, z.From + 0.8f),
                    (Radius, z.To - 0.8f),
                    (1.35f, z.To - 0.25f),
                    (0.5f, z.To),
                ],
                18
            );
            // The hoops stand 0.025 outside the shell, as they would be lost in it otherwise.
            foreach (var hoop in z.Grown(-0.4f).Split(1.8f))
                m.Lathe(
                    Cream,
                    [(Radius + 0.025f, hoop.Middle - 0.1f), (Radius + 0.025f, hoop.Middle + 0.1f)],
                    18,
                    capped: false
                );
        }
        m.Grating(catwalk - 0.1f, z).OnEnds(z, () => m.Ladder(0, (Deck, 0)));
        foreach (var bay in z.Grown(-1).Split(3.6f))
        {
            m.Mirrored(() =>
            {
                // These fittings start at -0.45 and are 0.43 tall, so they stop at -0.02, below
                // walking level.
                using (m.At(1.05f, -0.45f, bay.Middle))
                    m.Lathe(Steel, [(0.34f, 0), (0.34f, 0.3f), (0.2f, 0.38f), (0.04f, 0.38f), (0.04f, 0.43f)], 10);
            });
        }
    }

    public static void Platform(MeshBuilder m, Extent z) =>
        m.Grating(Width, z, y: 0.015f)
            .Mirrored(() =>
            {
                m.Railing(Amber, Side - 0.04f, z);
                foreach (var end in new[] { z.From, z.To })
                    m.Beam(Amber, new(Side - 0.04f, 0, end), new(Side - 0.04f, Deck, end), 0.09f);
            });

    public static void Hopper(MeshBuilder m, Extent z, Paint paint, Rng dice)
    {
        Tub(m, Width, z, top: -0.04f, paint);
        m.Planking(Wood, 0.8f, z, y: 0.03f, dice);
        // The lumps' middles lie at least 0.62 from the centre line, while the planks reach only
        // 0.4.
        foreach (var row in z.Grown(-0.35f).Split(0.22f))
        {
            m.Mirrored(() =>
            {
                using (
                    m.At(
                        dice.Range(0.62f, 1.45f),
                        -0.07f,
                        row.Middle,
                        yaw: dice.Range(0, 90),
                        roll: dice.Range(-20, 20)
                    )
                )
                    m.Lathe(
                        dice.Pick(Rock, Cream, Wheat, Tin),
                        [(dice.Range(0.18f, 0.32f), -0.05f), (0.1f, dice.Range(0.1f, 0.18f))],
                        5,
                        smoothAngle: 0
                    );
            });
        }
    }

    /// <summary>A rake of low grain tubs, all alike, so that it can slide past without an end.</summary>
    public static void Tubs(MeshBuilder m, Extent z)
    {
        Extent along = TubLength - 0.5f;
        foreach (var place in z.Split(TubLength))
        {
            // Released at the end of each pass, so one tub's offset is not added to the next.
            using var tub = m.At(z: place.Middle);
            Tub(m, 2.7f, along, top: -0.9f, Violet);
            m.Taper(Wheat, (-0.95f, -0.4f), 2.4f, along.Grown(-0.15f), 0.4f, 1.4f)
                .Box(Iron, 2.2f, (Deck - 0.4f, Deck), TubLength, bevel: 0)
                .Wheels(Iron, -1)
                .Wheels(Iron, 1);
        }
    }

    /// <summary>
    /// Widens from width - 0.7 at the deck to width at the top: 2.0 to 2.7 for the grain tubs. A
    /// flat Rock surface just below the rim closes it, and the ribs lean outwards with the walls.
    /// </summary>
    private static void Tub(MeshBuilder m, float width, Extent z, float top, Paint paint)
    {
        m.Taper(paint, (Deck - 0.05f, top - 0.05f), width - 0.7f, z.Grown(-0.4f), width, z)
            .Tile(Rock, width - 0.1f, z.Grown(-0.05f), top - 0.02f)
            .OnEnds(z, () => m.Box(paint, width, (top - 0.12f, top + 0.04f), (0, 0.16f), bevel: 0))
            .Mirrored(() =>
            {
                m.Box(paint, (width / 2 - 0.14f, width / 2 + 0.04f), (top - 0.14f, top + 0.1f), z, bevel: 0);
                foreach (var bay in z.Split(1.7f))
                    m.Beam(
                        Cream,
                        new(width / 2 - 0.3f, Deck, bay.Middle),
                        new(width / 2, top - 0.1f, bay.Middle),
                        0.1f
                    );
            });
    }
}
