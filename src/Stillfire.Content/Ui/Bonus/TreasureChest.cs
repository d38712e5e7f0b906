/*
 * Models the chest, poses it over time and assembles it with its prizes and amount text into a
 * BonusChest. Shut joins the box and lid meshes at a hinge node, both for the still Picture and
 * for Build. The two meshes are built on first use and then shared. Hover and BurstOpen compute
 * the pose of box and hinge from the clip time alone, so they keep no state between frames. The
 * Model methods draw the solids, and the lid's are laid out from the hinge forwards.
 */
using static Stillfire.Game.Data.GambleRouletteSession;

namespace Stillfire.Content.Ui;

/// <summary>The roulette's chest: planks bound in gold, a lid on a hinge, and its two clips.</summary>
public static class TreasureChest
{
    private const int Wood = 0xD9823F;
    private const int DarkWood = 0xB8642F;
    private const int Seam = 0x5A2C22;
    private const int Gold = 0xFFC61E;
    private const int Lining = 0x8E2F6B;
    private const float HalfWidth = 1.5f;
    private const float HalfDepth = 0.95f;
    /// <summary>
    /// Floor and Rim are heights from the box's origin, which lies inside it. BurstOpen also uses
    /// Floor, to keep the bottom in place.
    /// </summary>
    private const float Floor = -1.15f;
    private const float Rim = 0.2f;
    private const float StrapX = 1.1f;
    private const float IdleLength = 2.4f;
    private const float BurstTime = 0.85f;

    /// <summary>
    /// Seconds against degrees of opening: the lid flies past its rest to 128, swings back and
    /// settles at 112. The last key also sets the length of the open clip.
    /// </summary>
    private static readonly Curve LidOpening = Curve.Smooth(
        (0, 0),
        (0.8f, 4),
        (0.95f, 128),
        (1.1f, 104),
        (1.25f, 116),
        (1.5f, 112)
    );
    /// <summary>
    /// Positive values squash the box, negative ones stretch it. It has to end at 0, at the same
    /// time as LidOpening, because Hover does not reset the scale.
    /// </summary>
    private static readonly Curve Crouch = Curve.Smooth(
        (0, 0),
        (0.75f, 0.2f),
        (0.92f, -0.16f),
        (1.15f, 0.05f),
        (1.5f, 0)
    );

    private static Model Box => field ??= MeshBuilder.Figure(ModelBox);
    private static Model Lid => field ??= MeshBuilder.Figure(ModelLid);

    /// <summary>Shut, and outlined like an icon.</summary>
    public static Picture Picture =>
        field ??= new ModelPicture(
            384,
            384,
            () =>
                new Node().With(
                    Shut(out _).Turned(y: -152),
                    new Node()
                        .Turned(x: 18)
                        .With(new Node().At(0, -0.12f, -14).Carrying(new Camera { FieldOfView = 17 }))
                )
        )
        {
            OutlineWidth = 8,
            OutlineColor = Theme.Ink,
        };

    /// <summary>
    /// The clips overwrite the transform of the box, so Body wraps it as a node that can be moved
    /// independently. Prizes and amount are siblings of Body and don't rattle or stretch with the
    /// box. They start inactive.
    /// </summary>
    public static BonusChest Build()
    {
        var box = Shut(out var hinge);
        var body = new Node("Body").With(box);
        Dictionary<RewardType, Node> currencies = new()
        {
            [RewardType.CurrencySoft] = Prize(CurrencyModels.Coins),
            [RewardType.CurrencyHard] = Prize(CurrencyModels.Gems),
            [RewardType.OutfitCards] = Prize(CurrencyModels.OutfitCards),
        };
        var amount = new Node("Amount")
            .At(0, -1.45f, -2)
            .Inactive()
            .Add(new WorldText { FontSize = 0.9f, FacesCamera = true });
        var clips = new ClipPlayer(
            new(BonusChest.IdleClip, IdleLength, time => Hover(box, hinge, time)) { Loops = true },
            new(BonusChest.OpenClip, LidOpening.EndTime, time => BurstOpen(box, hinge, time))
        );
        return new Node("BonusChest")
            .With([body, amount, .. currencies.Values])
            .Carrying(clips)
            .Add(
                new BonusChest
                {
                    Animation = clips,
                    Body = body,
                    Character = Heroes.Preview,
                    CurrencyModels = currencies,
                    DescriptionText = amount,
                }
            );
    }

    /// <summary>
    /// The lid's node stands on the upper back edge of the box, so turning it about x swings the
    /// lid on its hinge.
    /// </summary>
    private static Node Shut(out Node hinge) =>
        new Node("Box")
            .Carrying(new MeshRenderer(Box))
            .With(new Node("Lid").At(0, Rim, -HalfDepth).Carrying(new MeshRenderer(Lid)).As(out hinge));

    /// <summary>
    /// The inner node holds the lift and the turn, which leaves the outer one free to be placed.
    /// The models face +z; 170 degrees turns them to -z, 10 short of straight.
    /// </summary>
    private static Node Prize(Model model) =>
        new Node("Prize")
            .Inactive()
            .With(new Node("Model").At(y: 0.55f).Turned(y: 170).Carrying(new MeshRenderer(model)));

    /// <summary>It floats, and now and then something inside knocks on the lid.</summary>
    private static void Hover(Node box, Node hinge, float time)
    {
        // One full turn per loop. The pose uses sines of phase and 2 * phase, which are back at 0
        // when the loop ends, so it restarts without a jump.
        var phase = time / IdleLength * MathF.Tau;
        // Between 1.5 and 2 seconds the sine makes one turn, and Abs makes two knocks of it: at
        // 1.625 the lid is 7 degrees open, at 1.75 shut, at 1.875 open again. Without Abs the
        // second would push the lid into the box.
        var knock = MathF.Abs(MathF.Sin(Scalar.InverseLerp(1.5f, 2, time) * MathF.Tau));
        box.At(y: 0.09f * MathF.Sin(phase)).Turned(z: 1.5f * MathF.Sin(2 * phase));
        hinge.Turned(x: -7 * knock);
    }

    /// <summary>It rattles ever harder, crouches, and throws its lid back.</summary>
    private static void BurstOpen(Node box, Node hinge, float time)
    {
        var crouch = Crouch.Evaluate(time);
        // The swing grows with time, to 3.5 degrees halfway and 7 at BurstTime. There 48 * 0.85 =
        // 40.8 lies close to 13 pi, where the sine is 0, so the cut to 0 moves the box by about
        // 0.3 degrees; other numbers can make it jerk.
        var rattle = time < BurstTime ? MathF.Sin(time * 48) * 7 * time / BurstTime : 0;
        // The shift makes up for scaling about the origin, so the bottom stays put: for a crouch
        // of 0.2 it is at -1.15 * 0.8 - 0.23 = -1.15. The width grows by half of what the height
        // loses.
        box.At(y: crouch * Floor).Turned(z: rattle).LocalScale = new(1 + crouch / 2, 1 - crouch, 1 + crouch / 2);
        hinge.Turned(x: -LidOpening.Evaluate(time));
    }

    private static void ModelBox(MeshBuilder m)
    {
        const float Wall = 0.16f;
        // A dark core, a little smaller than the planks, which shows through the gaps between
        // their rows.
        m.Box(Seam, 2 * HalfWidth - 0.1f, (Floor, Rim - 0.3f), 2 * HalfDepth - 0.1f);
        foreach (var (row, y) in new Extent(Floor, Rim).Split(0.45f).Index())
            Walls(row % 2 == 0 ? DarkWood : Wood, y.Grown(-0.015f), grown: 0);
        Walls(Gold, (Rim - 0.18f, Rim), grown: 0.06f);
        Walls(Gold, (Floor - 0.04f, Floor + 0.2f), grown: 0.06f);
        m.Mirrored(() =>
        {
            // Mirrored covers left and right, this loop back and front, which gives four straps.
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                m.Box(Gold, Extent.Around(StrapX, 0.34f), (Floor, Rim - 0.1f), Extent.Around(side * HalfDepth, 0.1f));
                m.Ball(0xFFF3A0, new(StrapX, -0.25f, side * (HalfDepth + 0.05f)), 0.07f, 6);
                m.Ball(0xFFF3A0, new(StrapX, -0.7f, side * (HalfDepth + 0.05f)), 0.07f, 6);
            }
            m.Box(Gold, (HalfWidth, HalfWidth + 0.1f), (-0.36f, -0.16f), 0.3f);
            m.Torus(Gold, new(HalfWidth + 0.08f, -0.5f, 0), Vector3.Right, 0.26f, 0.055f);
        });
        m.Box(Gold, 0.7f, (-0.6f, Rim - 0.05f), (HalfDepth - 0.1f, HalfDepth + 0.14f), bevel: 0.08f);
        // The keyhole lies 0.01 in front of the clasp, so that the two don't share a plane.
        m.Disc(Theme.Ink, new(0, -0.17f, HalfDepth + 0.15f), Vector3.Forward, 0.11f);
        m.Box(Theme.Ink, 0.1f, (-0.43f, -0.2f), (HalfDepth, HalfDepth + 0.15f), bevel: 0);
        // A glowing floor 0.02 above the dark core and below the coins, which shines up between
        // them.
        m.Tile(Paint.Glowing(0xFFE98A), 2 * (HalfWidth - Wall), 2 * (HalfDepth - Wall), Rim - 0.28f);
        ModelHoard(m);

        // Draws the front and the right wall, and Around repeats them half a turn on for the other
        // two. A larger grown thickens the walls outwards. The side walls are 0.02 shorter, so
        // their ends don't lie in the same plane as the front and back faces.
        void Walls(Paint paint, Extent y, float grown)
        {
            var (x, z) = (HalfWidth + grown, HalfDepth + grown);
            m.Around(
                2,
                () => m.Box(paint, 2 * x, y, (HalfDepth - Wall, z)).Box(paint, (HalfWidth - Wall, x), y, 2 * z - 0.02f)
            );
        }
    }

    private static void ModelHoard(MeshBuilder m)
    {
        // The fixed seed gives the same heap on each build; one more or one fewer draw reshuffles
        // the coins after it.
        var scatter = new Rng(seed: 7);
        foreach (var x in new Extent(0.2f - HalfWidth, HalfWidth - 0.2f).Split(0.42f))
        {
            foreach (var z in new Extent(0.2f - HalfDepth, HalfDepth - 0.2f).Split(0.38f))
            {
                using (
                    m.At(
                        x.At(scatter.Range(0.3f, 0.7f)),
                        Rim - scatter.Range(0.06f, 0.2f),
                        z.Middle,
                        pitch: scatter.Range(-22, 22),
                        roll: scatter.Range(-22, 22)
                    )
                )
                    m.Post(scatter.Pick(Gold, 0xFFA91A, 0xFFE05A), 0, 0, 0.06f, 0.21f, sides: 10);
            }
        }
    }

    /// <summary>The velvet under the lid, buttoned down in rows, which faces the camera once the lid is thrown back.</summary>
    private static void ModelQuilting(MeshBuilder m)
    {
        const float Margin = 0.35f;
        foreach (var (row, z) in new Extent(Margin - HalfDepth, HalfDepth - Margin).Split(0.42f).Index())
        {
            foreach (var (column, x) in new Extent(Margin - HalfWidth, HalfWidth - Margin).Split(0.42f).Index())
            {
                // Gold buttons and dark tufts alternate like a chessboard, and both reach below
                // the lining, whose underside is at -0.02.
                if ((row + column) % 2 == 0)
                    m.Ball(0xFFE05A, new(x.Middle, -0.04f, z.Middle), new Vector3(0.08f, 0.04f, 0.08f), sides: 6);
                else
                    m.Ball(0x6E2154, new(x.Middle, -0.025f, z.Middle), new Vector3(0.2f, 0.02f, 0.2f), sides: 4);
            }
        }
    }

    /// <summary>Half a barrel, from its hinge forwards.</summary>
    private static void ModelLid(MeshBuilder m)
    {
        const int Staves = 6;
        // Moves the origin from the hinge to the middle of the lid, where Arch, the boxes and
        // ModelQuilting expect it.
        using var _ = m.At(z: HalfDepth);
        m.Slab(Seam, 2 * HalfWidth - 0.1f, Arch(0.94f));
        var (outer, inner) = (Arch(1), Arch(0.8f));
        for (var i = 0; i < Staves; i++)
            m.Slab(
                i % 2 == 0 ? Wood : DarkWood,
                2 * HalfWidth,
                [outer[i], outer[i + 1], inner[i + 1], inner[i]],
                bevel: 0.025f
            );
        m.Slab(Wood, 2 * HalfWidth - 0.04f, inner);
        m.Mirrored(() => m.Slab(Gold, Extent.Around(StrapX, 0.34f), Arch(1.07f), bevel: 0.03f));
        m.Box(Gold, 2 * HalfWidth + 0.12f, (0.01f, 0.19f), 2 * HalfDepth + 0.12f);
        m.Box(Lining, 2 * HalfWidth - 0.25f, (-0.02f, 0.1f), 2 * HalfDepth - 0.25f);
        ModelQuilting(m);
        m.Box(Gold, 0.56f, (0, 0.55f), (HalfDepth - 0.25f, HalfDepth + 0.14f), bevel: 0.08f);
        m.Ball(Paint.Glowing(0x2BC4FF), new(0, 0.29f, HalfDepth + 0.14f), new Vector3(0.16f, 0.18f, 0.1f), 6);

        // Staves + 1 points on half an ellipse, from front to hinge, so that outer[i + 1] exists
        // for the last stave. At size 1, point 0 is (0.95, 0.1), point 3 the top at (0, 0.9) and
        // point 6 (-0.95, 0.1).
        static (float Z, float Y)[] Arch(float size) =>
            [
                .. Enumerable
                    .Range(0, Staves + 1)
                    .Select(i => MathF.SinCos(MathF.PI * i / Staves))
                    .Select(angle => (angle.Cos * HalfDepth * size, 0.1f + angle.Sin * 0.8f * size)),
            ];
    }
}
