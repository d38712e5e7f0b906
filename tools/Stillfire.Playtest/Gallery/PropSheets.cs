/*
 * Photographs props and set pieces, each alone in a square cell. Targets and SetPieces pair a
 * caption with a function that builds the object, and Sheet wraps each pair in a picture. Stage
 * then copies the built object's meshes to a bare stage and places a camera by their bounds, so a
 * new entry needs no framing of its own.
 */
namespace Stillfire.Playtest;

/// <summary>Every prop and set piece, as it stands before the runner comes.</summary>
internal static class PropSheets
{
    private const int CellSize = 360;
    private const float FieldOfView = 26;

    private static Paint Teal => 0x3FA9B8;

    /// <summary>
    /// The entries hold functions, so reading this list builds no prop yet.
    /// </summary>
    private static (string Name, Template<ISceneObject> Build)[] Targets =>
        [
            ("Barrel", () => Explosives.Barrel()),
            ("Gas bottle", () => Explosives.GasBottle().Turned(y: 70)),
            ("Glass pane", () => Breakables.Pane(1.8f, 1.9f, Hardware.Ivory)),
            ("Boards", () => Breakables.Boards(1.6f, 1.2f)),
            ("Crate", Breakables.Crate),
            ("Scaffold", () => Breakables.Scaffold(1.9f, 1.3f)),
            ("Objective wall", () => Blocks.Wall(hitPoints: 1)),
            ("Loose box", Blocks.LooseBox),
            ("Slab", () => Blocks.Slab(1.8f, hits: 1)),
            ("Door", () => Hatches.Door(Teal, Hardware.Ivory)),
            ("Hatch", Hatches.Hatch),
            ("Bin", () => Hatches.Bin(0x4FAE82)),
            ("Hanging load", () => Loads.Hanging(2.6f, out _).With(Loads.Gantry(1.8f, 2.6f + Loads.ChainTop))),
            ("Wrecking ball", () => Loads.WreckingBall(side: -1, axleLength: 0.3f)),
            ("Crane", () => Loads.Crane(0xF2A265, 4.8f, 3, (-90, 0), 1)),
            ("Cradle", () => Machines.Cradle(Teal, 2.2f)),
            ("Fan", () => Machines.Fan(Teal, 0.5f)),
            ("Shredder", () => Machines.Shredder(2)),
        ];

    /// <summary>
    /// The cars take their paints in turn, starting again when the paints run out. The one at index
    /// 7, the lorry, is turned to 20 degrees instead of 190, so the test on the index depends on
    /// the order of this list.
    /// </summary>
    private static (string Name, Template<ISceneObject> Build)[] SetPieces =>
        [
            .. new[]
            {
                CarBody.Saloon,
                CarBody.Taxi,
                CarBody.Bubble,
                CarBody.Coupe,
                CarBody.Van,
                CarBody.Bus,
                CarBody.Pickup,
                CarBody.Lorry,
            }.Select(
                (body, i) =>
                    (
                        body.Name,
                        (Template<ISceneObject>)(
                            () => Cars.Build(body, Cars.Paints[i % Cars.Paints.Count]).Turned(y: i == 7 ? 20 : 190)
                        )
                    )
            ),
            ("Motorbike", () => Motorbike.Build(Teal, out _).Turned(y: 215)),
            ("Helicopter", () => Getaways.Airlift(Teal)),
            ("Start gate", () => Gates.Start(DoorStyle.Plain)),
            ("Finish doors", () => Gates.Finish(DoorStyle.Plain)),
            ("Sliding doors", () => Gates.Sliding(DoorStyle.Plain)),
            ("Shop", GunStore.Build),
        ];

    public static IEnumerable<ContactSheet> All() =>
        [Sheet("props", 6, Targets), Sheet("props-set-pieces", 5, SetPieces)];

    private static ContactSheet Sheet(string name, int columns, (string Name, Template<ISceneObject> Build)[] props) =>
        new(
            name,
            columns,
            [
                .. props.Select(prop =>
                    (prop.Name, (Picture)new ModelPicture(CellSize, CellSize, () => Stage(prop.Build().Node)))
                ),
            ]
        );

    // Only its meshes are staged: its behaviour would look for a running level.
    private static Node Stage(Node prop)
    {
        var stage = new Node("Stage");
        // Limits what a mesh may add to the framing, not what is drawn. Something that reaches
        // from y = 2 to y = 12 counts only up to 6.5, so a long chain or cable does not push the
        // camera far away.
        var (bounds, inView) = (Bounds.Empty, new Bounds(new(-9, -2, -9), new(9, 6.5f, 9)));
        foreach (var shown in prop.FindAllBelow<MeshRenderer>())
        {
            // The copies lie flat under the stage, without the prop's tree of nodes, so each has
            // to take over the position, rotation and scale of the node it came from.
            var copy = stage.AddChild(Modelled.Showing(shown.Node.Name, new(shown.Mesh!, shown.Materials)));
            (copy.Position, copy.Rotation, copy.Scale) = (shown.Node.Position, shown.Node.Rotation, shown.Node.Scale);
            bounds = bounds
                .Including(Vector3.Max(shown.Bounds.Min, inView.Min))
                .Including(Vector3.Min(shown.Bounds.Max, inView.Max));
        }

        // Comes after the loop because its place depends on the finished bounds.
        var camera = stage.AddChild(new Node("Camera").Carrying(new Camera { FieldOfView = FieldOfView }));
        // Looks from the side, a little above, at 2.15 times the diagonal of the bounds. With a
        // field of view of 26 degrees, half the picture there spans 2.15 * tan(13°) = 0.496
        // diagonals, so a sphere around the bounds just about fills it. A change to the angle
        // needs a new factor.
        camera
            .At(bounds.Center + new Vector3(0.55f, 0.36f, -1).Normalized * bounds.Size.Length() * 2.15f)
            .LookAt(bounds.Center);
        return stage;
    }
}
