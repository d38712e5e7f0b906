/*
 * Builds the gates as node trees: a static model, two leaves from Doorways, and a component that
 * is handed the leaves it moves. Start and BossStart share Arch, but only Start adds a trigger;
 * Finish puts its doors in a porch and adds a camera point, and Sliding makes its own opening
 * clip. Leaves are created before the component, because the same nodes must be both children of
 * the model and its door references. The remaining methods draw into a mesh builder and keep no
 * state.
 */
using static Stillfire.Content.Props.Doorways;
using static Stillfire.Content.Props.Hardware;

namespace Stillfire.Content.Props;

/// <summary>The double doors that the runner goes through. Each stands on its origin, and is approached from -z.</summary>
public static class Gates
{
    /// <summary>The camera follows the runner through, below this.</summary>
    private const float ArchHeight = 3.25f;
    private const float PorchWidth = 3.6f;
    private const float PorchHeight = 2.5f;
    private const float PorchDepth = 2.8f;
    private const int StartGreen = 0x35B868;

    /// <summary>
    /// The aspect follows the panels that show the posters, 2.14 by 0.6 here and 2.14 by 0.59 for
    /// the finish, so resize them together.
    /// </summary>
    private static readonly Poster StartSign = new("START", ink: 0xFFFFFF, ground: StartGreen, aspect: 3.6f);
    private static readonly Poster FinishSign = new("FINISH", ink: 0xFFFFFF, ground: 0x1B1840, aspect: 3.6f);

    /// <summary>
    /// Runs past its end value to 1.2, back to 0.92 and over again to 1.03 before it settles at 1,
    /// so the doors rebound as they shut.
    /// </summary>
    private static readonly Curve SwingShut = Curve.Smooth(
        (0, 0),
        (0.35f, 1.2f),
        (0.62f, 0.92f),
        (0.84f, 1.03f),
        (1, 1)
    );

    /// <summary>A gate under an arch, 2.7 wide.</summary>
    public static StartDoors Start(DoorStyle style)
    {
        var gate = Arch(style, out var left, out var right).OnLayer(LayerIndex.IgnoreRaycast);
        // The inner Add runs first, so the trigger is already on the gate when StartDoors joins
        // it.
        return gate.Add(
            new StartDoors
            {
                LeftDoor = left,
                RightDoor = right,
                Colliders = [gate.Add(Threshold(-0.5f))],
            }
        );
    }

    /// <summary>The same gate, for the player to kick open before a duel.</summary>
    public static StartBossDoors BossStart(DoorStyle style) =>
        Arch(style, out var left, out var right).Add(new StartBossDoors { LeftDoor = left, RightDoor = right });

    /// <summary>A porch, 3.6 wide and 2.8 deep, that the runner disappears into.</summary>
    public static FinishDoors Finish(DoorStyle style)
    {
        var (left, right) = (Leaf(style, -1), Leaf(style, 1));
        var porch = Modelled.Scenery("Porch", style, m => Porch(m, style)).With(left, right);
        // The camera point hangs on the outer node and not on the porch, which is itself handed
        // over in Doors.
        var finish = new Node("Finish doors")
            .OnLayer(LayerIndex.IgnoreRaycast)
            .With(porch, new Node("Camera").At(1.3f, 1.7f, -5.6f).Turned(3, -13).As(out var camera));
        return finish.Add(
            new FinishDoors
            {
                LeftDoor = left,
                RightDoor = right,
                Colliders = [finish.Add(Threshold(-0.5f))],
                Doors = [porch],
                FinishCameraPoint = camera,
                CloseDoorsAnimationCurve = SwingShut,
            }
        );
    }

    /// <summary>Doors in a frame 2.3 wide and 2.1 high, which slide apart as the runner comes near.</summary>
    public static TrainDoor Sliding(DoorStyle style)
    {
        // Both the clip's length and the divisor in Slide, so the slide ends exactly with the
        // clip.
        const float Seconds = 0.3f;
        var (left, right) = (Leaf(style, -1), Leaf(style, 1));
        void Slide(float t)
        {
            // Places are set outright and not added up, so any t can be evaluated in any order. At
            // t 0, x is 0.95, where Leaf put the doors; at 0.15 it is about 1.38, and at 0.3 it is
            // 1.805, which leaves some 1.73 clear.
            var x = LeafWidth * (1 + 0.9f * Scalar.SmoothStep(t / Seconds));
            left.At(-x);
            right.At(x);
        }

        // The trigger starts 1.8 before the doors, against 0.5 at the other gates, to give them
        // time to slide apart before the runner arrives.
        var door = Modelled
            .Scenery("Sliding doors", style, m => Surround(m, style))
            .OnLayer(LayerIndex.IgnoreRaycast)
            .With(left, right)
            .Carrying(Threshold(-1.8f), new ClipPlayer(new PropClip(TrainDoor.OpenClip, Seconds, Slide)));
        return door.Add(new TrainDoor { Sound = door.Add(new SoundSource { Clip = PropSounds.TrainDoor }) });
    }

    /// <summary>
    /// Fills the doorway from that z to 0.2 behind it. It is a trigger, so it reports the runner
    /// without stopping him; keep the start below 0.2.
    /// </summary>
    private static BoxCollider Threshold(float from) =>
        Filling(2 * LeafWidth, (0, LeafHeight), (from, 0.2f), isTrigger: true);

    /// <summary>
    /// The leaves are assigned within the call to With, which sets both out parameters before the
    /// method returns.
    /// </summary>
    private static Node Arch(DoorStyle style, out Node left, out Node right) =>
        Modelled
            .Scenery(
                "Start gate",
                style,
                m =>
                {
                    // Puts the 0.38 wide pillar between x 0.96 and 1.34, just clear of the leaves.
                    // The wider cap reaches in to 0.91, but from 1.96 up, above their tops.
                    const float Post = LeafWidth + 0.2f;
                    m.Mirrored(() =>
                        m.Box(style.Wall, Extent.Around(Post, 0.38f), (0, 2), 0.38f)
                            .Box(style.Wall.Dim(0.82f), Extent.Around(Post, 0.44f), (0, 0.35f), 0.44f)
                            .Box(style.Trim, Extent.Around(Post, 0.48f), (1.96f, 2.08f), 0.48f)
                            .Post(style.Trim, Post, 0, (2, ArchHeight + 0.62f), 0.06f)
                            .Ball(Lamp, new(Post, ArchHeight + 0.72f, 0), 0.13f, 8)
                    );
                    Banner(m, style);
                    // Lays the START sign flat on the ground before the gate, lifted 0.014 so that
                    // it does not coincide with the floor.
                    using (m.At(y: 0.014f, z: -0.8f, pitch: 90))
                        m.Panel(StartSign.Paint, 2.14f, 0.6f, 0);
                }
            )
            .With(left = Leaf(style, -1), right = Leaf(style, 1));

    // It has no lettering, since the lobby sees it right behind the level's number.
    private static void Banner(MeshBuilder m, DoorStyle style)
    {
        const float Square = 0.18f;
        // The board starts 0.06 below this, at 3.29, and so stays above ArchHeight; lower it and
        // it comes into the camera's way.
        const float Foot = ArchHeight + 0.1f;
        m.Box(style.Trim, 2.3f, (Foot - 0.06f, Foot + 2 * Square + 0.06f), 0.12f);
        Chequer(m, StartGreen, 12 * Square, Foot, Square, z: -0.07f);
    }

    /// <summary>
    /// Two rows of squares upwards from the foot. The sum of column and row picks the colour, so
    /// column 0 is dark below and ivory above, and column 1 the reverse.
    /// </summary>
    private static void Chequer(MeshBuilder m, Paint dark, Extent across, float foot, float square, float z)
    {
        foreach (var (i, x) in across.Split(square).Index())
        {
            for (var row = 0; row < 2; row++)
                m.Panel((i + row) % 2 == 0 ? dark : Ivory, x, (foot + row * square, foot + (row + 1) * square), z);
        }
    }

    private static void Porch(MeshBuilder m, DoorStyle style)
    {
        Room(m, style, PorchWidth, PorchHeight, PorchDepth);
        Sign(m, FinishSign, style, PorchHeight + 0.16f, z: 0.05f);
        m.Mirrored(() =>
            m.Box(style.Trim, (1.38f, 1.54f), (1.3f, 1.38f), (-0.18f, 0), bevel: 0)
                .Ball(Lamp, new(1.46f, 1.5f, -0.12f), 0.12f, 8)
        );
        // Fits between the door frame's top at 2.05 and the roof at 2.5: two rows of 0.18 from
        // 2.11 end at 2.47.
        Chequer(m, Black, PorchWidth - 0.1f, foot: 2.11f, square: 0.18f, z: -0.01f);
        // A chequered mat before the doors, three rows deep, from z -0.14 to -1.1.
        foreach (var (i, x) in ((Extent)(2 * LeafWidth)).Split(0.32f).Index())
        {
            for (var row = 0; row < 3; row++)
                m.Tile((i + row) % 2 == 0 ? Black : Ivory, x, Extent.Around(-0.3f - row * 0.32f, 0.32f), 0.012f);
        }
    }

    /// <summary>
    /// The board is 0.12 deep about z, so the poster at z - 0.065 lies 0.005 before its face.
    /// </summary>
    private static void Sign(MeshBuilder m, Poster poster, DoorStyle style, float foot, float z) =>
        m.Box(style.Trim, 2.3f, (foot, foot + 0.72f), Extent.Around(z, 0.12f))
            .Panel(poster.Paint, 2.14f, (foot + 0.065f, foot + 0.655f), z - 0.065f);
}
