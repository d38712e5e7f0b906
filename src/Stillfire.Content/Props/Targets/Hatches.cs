/*
 * Builds the doors, hatches and bin that enemies burst out of. Door and Hatch give a loose lid or
 * leaf a Body and a Kickable and keep no link to it, while Shielded and Bin hand their moving
 * parts to a component on the root. Meshes and colliders share the size constants, so most changes
 * of size belong there. Callers stand the gunman by these measures too: the bin's floor height is
 * public for that reason.
 */
using static Stillfire.Content.Props.Hardware;

namespace Stillfire.Content.Props;

/// <summary>Doors and lids that enemies come out from behind. Each stands on its origin, and faces the runner with +z.</summary>
public static class Hatches
{
    /// <summary>
    /// The top of the floor that BinBody draws. FromBin adds it to the bin's height to place the
    /// gunman's feet.
    /// </summary>
    public const float BinFloor = 0.2f;

    private const float DoorWidth = 0.95f;
    private const float DoorHeight = 1.75f;
    private const float LidSize = 0.9f;
    private const float RimHeight = 0.1f;
    private const float LidThickness = 0.06f;
    /// <summary>
    /// Both the clip's length and the divisor of its time, so the swing ends exactly at 1.
    /// </summary>
    private const float OpenSeconds = 0.25f;

    /// <summary>A door in its frame, which a kick sends flying.</summary>
    public static Node Door(Paint leaf, Paint frame) =>
        Modelled
            .Scenery("Doorway", frame, m => Doorway(m, frame))
            .With(
                Modelled
                    .Scenery("Door", leaf, m => DoorLeaf(m, leaf))
                    .OnLayer(LayerIndex.Environment)
                    .At(y: DoorHeight / 2 + 0.02f)
                    .Carrying(
                        Filling(DoorWidth, DoorHeight, 0.08f),
                        new Body
                        {
                            Mass = 11,
                            // Heavy at its foot, so that it topples rather than hide the kicker as it flies.
                            CenterOfMass = new(0, -0.25f, 0),
                            Damping = 1,
                            AngularDamping = 1,
                            MaxSpeed = 5,
                        },
                        new Kickable()
                    )
            );

    /// <summary>A hatch whose lid is thrown off from below.</summary>
    public static Node Hatch() =>
        Modelled
            .Scenery("Hatch", Rim)
            .With(
                Modelled
                    .Figure("Lid", Lid)
                    .OnLayer(LayerIndex.Environment)
                    .At(y: RimHeight + LidThickness / 2)
                    .Carrying(
                        Filling(LidSize, LidThickness, LidSize),
                        new Body
                        {
                            Mass = 0.6f,
                            AngularDamping = 1,
                            MaxSpeed = 7,
                        },
                        new Kickable()
                    )
            );

    /// <summary>A hatch whose lid swings up between its gunman and the runner.</summary>
    public static HatchShield Shielded()
    {
        // The lid hangs half its size behind the hinge, which puts it over the hole when closed
        // and lets it swing by its front edge. Its collider is twice as thick as the lid.
        var lid = Modelled
            .Figure("Lid", Lid)
            .OnLayer(LayerIndex.Bomb)
            .At(z: -LidSize / 2)
            .Carrying(Filling(LidSize, 0.12f, LidSize));
        // Same parent and offset as the lid, so the pieces appear in its pose at whatever angle it
        // has reached. They stay inactive until the lid breaks.
        var pieces = Piece
            .Loose(Modelled.Once("Lid pieces", LidPieces), mass: 1.2f, LayerIndex.ShootThrough)
            .At(z: -LidSize / 2)
            .Inactive();
        var hinge = new Node("Hinge").At(0, RimHeight + LidThickness / 2, LidSize / 2).With(lid, pieces);
        var hatch = Modelled.Scenery("Hatch", Rim).With(hinge);
        // Added only now because hatch contains the hinge, which contains the lid. It links the
        // lid, which has the collider, to the root with the HatchShield.
        lid.Add(new HittableDelegate(hatch));
        // OutBack overshoots and settles, so the lid swings a little past 82 degrees. Its middle
        // then stands about 0.45 above the hinge, on the runner's side.
        return hatch
            .Carrying(
                new ClipPlayer(
                    new PropClip(
                        HatchShield.OpenClip,
                        OpenSeconds,
                        t => hinge.Turned(x: 82 * ((Easing)Ease.OutBack).Evaluate(t / OpenSeconds))
                    )
                )
            )
            .Add(
                new HatchShield
                {
                    AimPoint = lid,
                    Shield = lid.Get<MeshRenderer>(),
                    ShieldPiecesParent = pieces,
                    ShieldPieces = pieces.FindAllBelow<Body>(),
                }
            );
    }

    /// <summary>A rubbish bin, 0.85 high, with room for a crouching gunman. Its lid flips away from the runner.</summary>
    public static TrashContainer Bin(Paint paint)
    {
        // The lid's mesh ends at x = 0, so its node is the hinge line. The body is modelled with
        // its long side along z; the turn of 90 lays that across the path and takes the hinge at x
        // = 0.5 to the side away from the runner.
        var lid = Modelled.Scenery("Bin lid", paint, m => BinLid(m, paint)).At(0.5f, 0.85f);
        return new Node("Bin")
            .With(Modelled.Scenery("Bin", paint, m => BinBody(m, paint)).Turned(y: 90).With(lid))
            .Add(new TrashContainer { ContainerCap = lid });
    }

    /// <summary>
    /// The jambs start exactly at the leaf's edges. The lintel overhangs each jamb by 0.05 and is
    /// deeper.
    /// </summary>
    private static void Doorway(MeshBuilder m, Paint frame) =>
        m.Mirrored(() => m.Box(frame, (DoorWidth / 2, DoorWidth / 2 + 0.13f), (0, DoorHeight + 0.04f), 0.2f))
            .Box(frame, DoorWidth + 0.36f, (DoorHeight + 0.04f, DoorHeight + 0.2f), 0.24f);

    /// <summary>
    /// Measured from the leaf's middle. Each panel is deeper than what it lies on, 0.08, 0.095,
    /// then 0.105, so one box shows on both faces of the door.
    /// </summary>
    private static void DoorLeaf(MeshBuilder m, Paint leaf) =>
        m.Box(leaf, DoorWidth, DoorHeight, 0.08f, bevel: 0.02f)
            .Box(Steel, DoorWidth - 0.1f, (-0.82f, -0.62f), 0.09f, bevel: 0)
            .Box(leaf.Dim(0.85f), DoorWidth - 0.3f, (-0.5f, -0.08f), 0.095f, bevel: 0)
            .Box(Ivory, 0.56f, (0.16f, 0.7f), 0.095f, bevel: 0)
            .Box(0x9CD3EA, 0.46f, (0.21f, 0.65f), 0.105f, bevel: 0)
            .Box(Steel, (0.26f, 0.41f), 0.045f, 0.2f, bevel: 0);

    /// <summary>
    /// Four equal bars laid like a pinwheel: each runs from -0.53 to 0.43, filling one corner and
    /// stopping where the next begins, so no corner is drawn twice.
    /// </summary>
    private static void Rim(MeshBuilder m) =>
        m.Tile(Black.Dim(0.6f), LidSize, LidSize, 0.02f)
            .Around(
                4,
                () =>
                    m.Box(
                        DarkSteel,
                        (-LidSize / 2 - 0.08f, LidSize / 2 - 0.02f),
                        (0, RimHeight),
                        (LidSize / 2 - 0.02f, LidSize / 2 + 0.08f),
                        bevel: 0.02f
                    )
            );

    private static void Lid(MeshBuilder m)
    {
        m.Box(Steel, LidSize, LidThickness, LidSize, bevel: 0.02f)
            .Torus(DarkSteel, new(0, 0.06f, 0), Vector3.Up, 0.15f, 0.025f, sides: 10, round: 4)
            .Post(DarkSteel, 0, 0, (0, 0.08f), 0.04f, sides: 6)
            .Box(DarkSteel, 0.3f, (0.045f, 0.07f), 0.035f, bevel: 0);
        m.Around(
            2,
            () =>
            {
                // Stripes are drawn upright, so the pitch lays them flat, 0.004 above the steel to
                // keep them from flickering. The half turn adds the band along the opposite edge.
                using (m.At(y: LidThickness / 2 + 0.004f, pitch: 90))
                    m.Stripes(LidSize - 0.08f, (0.27f, 0.41f));
            }
        );
    }

    /// <summary>
    /// Cuts the lid's outline into a grid about its own middle. The strip across x = 0 is yellow,
    /// the others steel.
    /// </summary>
    private static Piece[] LidPieces() =>
        [
            .. from x in ((Extent)LidSize).Split(0.3f)
            from z in ((Extent)LidSize).Split(0.45f)
            select Piece.Board(x.Contains(0) ? Yellow : Steel, x, LidThickness, z),
        ];

    private static void BinBody(MeshBuilder m, Paint paint)
    {
        // Drawn once, outside the half turn, because it is already centred and would otherwise be
        // doubled.
        m.Box(paint.Dim(0.5f), 0.9f, (0.12f, BinFloor), 1.3f, bevel: 0);
        m.Around(
            2,
            () =>
            {
                // One side, one end and their rims; the half turn supplies the rest. The ends are
                // 0.84 wide to fit between the sides, whose inner faces are at 0.42.
                m.Box(paint, (0.42f, 0.48f), (0.12f, 0.8f), 1.4f, bevel: 0)
                    .Box(paint, 0.84f, (0.12f, 0.8f), (0.64f, 0.7f), bevel: 0)
                    .Box(paint.Dim(0.85f), (0.42f, 0.52f), (0.74f, 0.85f), 1.48f)
                    .Box(paint.Dim(0.85f), 0.84f, (0.74f, 0.85f), (0.64f, 0.74f))
                    .Box(Ivory, (0.48f, 0.49f), (0.38f, 0.6f), 0.4f, bevel: 0);
                // The wheels have a radius of 0.08 at height 0.08, so they touch the floor while
                // the body hangs 0.12 above it.
                foreach (var z in new[] { -0.48f, 0.48f })
                    m.Box(paint.Dim(0.85f), (0.48f, 0.51f), (0.14f, 0.74f), Extent.Around(z, 0.09f), bevel: 0)
                        .Cylinder(Black, new(0.3f, 0.08f, z), new(0.38f, 0.08f, z), 0.08f, sides: 8);
            }
        );
    }

    /// <summary>
    /// Everything extends to negative x from the hinge, and the paint-coloured grip pokes out
    /// beyond the far edge at -1.04.
    /// </summary>
    private static void BinLid(MeshBuilder m, Paint paint) =>
        m.Box(DarkSteel, (-1.04f, 0), (0, 0.06f), 1.5f, bevel: 0.02f)
            .Taper(DarkSteel, (0.06f, 0.13f), (-0.96f, -0.06f), 1.36f, (-0.8f, -0.2f), 1.15f)
            .Box(paint, (-1.1f, -1.02f), (0.01f, 0.05f), 0.4f, bevel: 0);
}
