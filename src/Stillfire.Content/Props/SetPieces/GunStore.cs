/*
 * Assembles the shop that ends a level from the leaves and room in Doorways, with a sign, an
 * awning and two showcases added to the same mesh. Build makes the leaves and glows first, hangs
 * them on the store model, and hands the same objects to the Shop component on the outer node. The
 * model has its doorway at z 0 and is then moved by Front, so everything placed inside it is
 * measured from the doors and not from the shop's origin.
 */
using static Stillfire.Content.Props.Hardware;

namespace Stillfire.Content.Props;

/// <summary>The shop at the end of a level: 4.4 wide, with its doors 0.6 before its origin and its back 2 behind it.</summary>
public static class GunStore
{
    /// <summary>From its origin to its doors, along z.</summary>
    public const float Front = -0.6f;

    private const float Width = 4.4f;
    private const float Height = 2.45f;

    private static readonly DoorStyle Style = new(Wall: 0x7B6CD9, Trim: 0xFFF6E6, Leaf: 0xFFB21E, Glass: 0xBFE8F7);
    private static readonly Poster Sign = new("SHOP", ink: 0xFFD24A, ground: 0x1B1840, aspect: 2.8f, glow: 0.8f);

    public static Shop Build()
    {
        var (left, right) = (Doorways.Leaf(Style, -1), Doorways.Leaf(Style, 1));
        // One glow inside the doorway, one at the sign and one at each showcase. The x of 1.66 and
        // height of 1.15 repeat the showcase's place in Store, so move them together.
        SpriteRenderer[] glows =
        [
            Glow(0xFFE9A8, new(0, 1, 0.4f), new(3, 3)),
            Glow(0xFFB21E, new(0, 3, -0.2f), new(3.6f, 1.7f)),
            Glow(0x7FE3FF, new(-1.66f, 1.15f, -0.2f), new(1.5f, 1.8f)),
            Glow(0x7FE3FF, new(1.66f, 1.15f, -0.2f), new(1.5f, 1.8f)),
        ];
        return new Node("Shop")
            .With(Modelled.Scenery("Store", Store).At(z: Front).With([left, right, .. glows]))
            .Add(
                new Shop
                {
                    GlowsSpriteRenderers = glows,
                    DoorL = left,
                    DoorR = right,
                }
            );
    }

    private static SpriteRenderer Glow(uint color, Vector3 place, Vector2 size) =>
        new Node("Glow")
            .At(place)
            .Add(
                new SpriteRenderer(material: ParticleMaterials.Glow)
                {
                    Size = size,
                    Color = Color.Hex(color).Darker(0.45f),
                }
            );

    private static void Store(MeshBuilder m)
    {
        // With Front at -0.6, a depth of 2.6 puts the back 2 behind the shop's origin.
        Doorways.Room(m, Style, Width, Height, depth: 2.6f);
        // The sign's box starts 0.02 below the roof trim's top, so no gap shows. The smaller mat
        // lies 0.006 above the larger.
        m.Box(Style.Leaf, 2.3f, (Height + 0.14f, Height + 1.06f), 0.16f, bevel: 0.05f)
            .Panel(Sign.Paint, 2.04f, (Height + 0.24f, Height + 0.96f), -0.085f)
            .Tile(Style.Leaf, 1.7f, (-1.1f, -0.15f), 0.012f)
            .Tile(Style.Wall, 1.5f, (-1, -0.25f), 0.018f);
        // The awning, in strips of alternating colour. The outline is in pairs of z and height: it
        // slopes from 2.42 at the wall to 2.16 at 0.6 out, and ends in a hem that hangs to 2.02.
        foreach (var (i, x) in ((Extent)Width).Split(0.4f).Index())
            m.Slab(
                i % 2 == 0 ? Style.Leaf : Style.Trim,
                x,
                [(0, 2.42f), (-0.6f, 2.16f), (-0.6f, 2.02f), (-0.56f, 2.02f), (-0.56f, 2.12f), (0, 2.34f)]
            );
        m.Mirrored(() =>
        {
            // From x 1.21 to 2.11, this lies between the door frame and the shop's corner at 2.2.
            using (m.At(1.66f, 1.15f))
                Showcase(m);
        });
    }

    private static void Showcase(MeshBuilder m)
    {
        m.Box(Style.Trim, 0.9f, 1.2f, 0.12f).Panel(Paint.Glowing(0xA8E4F5), 0.76f, 1.06f, -0.065f);
        foreach (var y in new[] { -0.26f, 0.24f })
        {
            // The outline runs along z, so the turn lays it across the pane. At 0.03 thick about z
            // -0.08, its back just meets the pane at -0.065.
            using (m.At(0, y, -0.08f, yaw: -90))
                m.Slab(
                    Black,
                    0.03f,
                    [
                        (-0.26f, 0.14f),
                        (0.27f, 0.14f),
                        (0.27f, 0.03f),
                        (-0.04f, 0.03f),
                        (-0.06f, -0.04f),
                        (-0.11f, -0.04f),
                        (-0.15f, -0.18f),
                        (-0.29f, -0.18f),
                        (-0.23f, 0.03f),
                    ]
                );
        }
    }
}
