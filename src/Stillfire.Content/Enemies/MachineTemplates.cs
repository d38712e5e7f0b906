/*
 * Builds the turret, copter and helicopter, and the launcher and button that make up the trap. The
 * machines are put together in the same way: first the tree of nodes, with the parts of interest
 * caught in out variables, then the component that is given those parts. Layers decide what a tap
 * finds: targets are on the Bomb layer, while parts that a tap should pass through are on
 * IgnoreRaycast. The launcher and the button are built separately and joined by the list of
 * ArrowKiller components that the caller passes to Button.
 */
namespace Stillfire.Content.Enemies;

/// <summary>The gang's machines, and the trap that the player turns on them.</summary>
public static class MachineTemplates
{
    /// <summary>
    /// How far ahead of their mount the bullets leave. The turret and the copter share it because
    /// they share the barrels; on the copter the mount's scale of 0.7 brings it down to about 0.39.
    /// </summary>
    private const float BarrelLength = 0.56f;

    /// <param name="isArmored">It has a tough enemy's hit points and bar; otherwise one hit wrecks it.</param>
    public static Turret Turret(bool isArmored)
    {
        // The plates and the barrel mount are children of the head, so turning the head swings
        // them all round while the stand stays put. The mount has a kinematic body of its own and
        // a box fitted to the barrels' mesh.
        var root = new Node(nameof(Turret)) { Layer = LayerIndex.Bomb }.With(
            Modelled.Showing("Stand", MachineModels.TurretStand).Carrying(new BlobShadow()),
            Modelled
                .Solid("Head", MachineModels.TurretHead)
                .At(y: MachineModels.TurretHeight)
                .As(out var head)
                .With(
                    Modelled
                        .Solid("Plate", MachineModels.TurretPlate)
                        .At(-0.3f, 0, 0.24f)
                        .Turned(y: -22)
                        .As(out var left),
                    Modelled
                        .Solid("Plate", MachineModels.TurretPlate)
                        .At(0.3f, 0, 0.24f)
                        .Turned(y: 22)
                        .As(out var right),
                    new Node("Barrel mount") { Layer = LayerIndex.IgnoreRaycast }
                        .At(z: 0.24f)
                        .Carrying(
                            new Body { IsKinematic = true },
                            BoxCollider.Around(MachineModels.Barrels.Mesh.Bounds)
                        )
                        .As(out var mount)
                        .With(
                            Modelled.Showing("Barrels", MachineModels.Barrels).As(out var barrels),
                            EnemyArms.Muzzle().At(z: BarrelLength).As(out var gun)
                        )
                )
        );
        // Initialisers run in the order written, so the renderers are looked up before the health
        // bar joins the tree. Moving the bar above them could add its renderers to the turret's.
        // The tap box is much larger than the model's parts and is kept out of Colliders, in a
        // list of its own; it reaches from y = 0.03 to 1.13. Without armour there are neither hit
        // points nor a bar, and HealthBar is null.
        return root.Add(
            new Turret
            {
                AimPoint = head,
                MuzzleTransform = head,
                Muzzle2Transform = barrels,
                Gun = gun,
                ExplosionParticles = () => Blasts.Explosion(0.8f),
                Colliders = [left.Get<Collider>(), right.Get<Collider>(), mount.Get<Collider>(), head.Get<Collider>()],
                BombTapColliders =
                [
                    root.Add(new BoxCollider { Center = new(0, 0.58f, 0.1f), Size = new(0.95f, 1.1f, 0.7f) }),
                ],
                MeshRenderers = root.FindAllBelow<MeshRenderer>(),
                HealthBar = isArmored ? root.AddChild(Vitals.Bar(root.Add(new HealthPoints())).At(y: 1.6f)) : null,
                DamageToastSpawner = root.Add(Vitals.Toasts()),
            }
        );
    }

    public static Copter Copter()
    {
        // The barrels and the gun hang under a mount of their own, so that the aim can tilt
        // without tilting the hull.
        var root = Modelled
            .Showing(nameof(Copter), MachineModels.CopterHull)
            .Carrying(
                new Body
                {
                    IsKinematic = true,
                    Mass = 30,
                    AngularDamping = 1,
                },
                new BoxCollider { Size = new(1.2f, 0.62f, 0.9f) },
                new BlobShadow()
            )
            .With(
                new Node("Mount")
                    .At(0, -0.24f, 0.05f)
                    .Scaled(0.7f)
                    .As(out var mount)
                    .With(
                        Modelled.Showing("Barrels", MachineModels.Barrels).As(out var barrels),
                        EnemyArms.Muzzle().At(z: BarrelLength).As(out var gun)
                    )
            );
        root.Layer = LayerIndex.Bomb;
        // Signs that mirror one hub position to the four corners: multiplying part by part flips X
        // and Z and keeps the height, since Y is 1 throughout.
        Vector3[] corners = [new(1, 1, 1), new(-1, 1, 1), new(-1, 1, -1), new(1, 1, -1)];
        // Propellers stands before Renderers on purpose of order: the propellers are added to the
        // tree as their list is built, so the search for renderers that follows finds them as
        // well.
        return root.Add(
            new Copter
            {
                FakeShots = true,
                TiltingThing = mount,
                Muzzle = barrels,
                Gun = gun,
                Propellers =
                [
                    .. corners.Select(corner =>
                        root.AddChild(
                            Modelled.Showing("Propeller", MachineModels.Propeller).At(MachineModels.CopterHub * corner)
                        )
                    ),
                ],
                Renderers = root.FindAllBelow<MeshRenderer>(),
                ExplosionEffect = () => Blasts.Explosion(1.1f),
            }
        );
    }

    /// <summary>
    /// Boxes that follow the helicopter's painted outline, so that a tap anywhere on it finds it: they are on a layer that
    /// taps see, and each stands for the whole machine. Its open side and the cabin behind it are left to the riders.
    /// </summary>
    private static readonly (string Name, Vector3 Center, Vector3 Size, float Pitch)[] HullPieces =
    [
        // A tap's shot goes to between the tapped point and the middle of the box that it found: the broad faces around
        // the door are tiled, so that it goes where the player tapped, past the riders and whatever is left of them.
        .. Tiles("Floor", new(0, -0.165f, 0), new(1.24f, 0.27f, 1.8f), (2, 1, 3)),
        .. Tiles("Roof", new(0, 1.65f, 0), new(1.24f, 0.2f, 1.8f), (2, 1, 3)),
        .. Tiles("Wall", new(0.56f, 0.775f, 0), new(0.12f, 1.55f, 1.7f), (1, 3, 3)),
        ("Hump", new(0, 1.875f, -0.32f), new(0.72f, 0.35f, 2.26f), 0),
        ("Mast", new(0, 2.15f, 0), new(0.2f, 0.3f, 0.2f), 0),
        ("Nose", new(0, 0.15f, 1.5f), new(1.24f, 0.9f, 1.3f), 0),
        ("Cockpit", new(0, 1.17f, 1.1f), new(1.24f, 1.16f, 0.5f), 0),
        // Its face lies along the windscreen.
        ("Windscreen", new(0, 1.02f, 1.51f), new(1.24f, 1.42f, 0.5f), -32),
        ("Rear cabin", new(0, 1.26f, -1.25f), new(1.24f, 0.92f, 0.8f), 0),
        ("Rear cabin foot", new(0, 0.25f, -1.125f), new(1.24f, 1.1f, 0.55f), 0),
        ("Tail", new(0, 1.27f, -1.85f), new(0.62f, 0.66f, 0.9f), 0),
        ("Tail tip", new(0, 1.36f, -2.65f), new(0.42f, 0.4f, 0.8f), 0),
        ("Stabiliser", new(0, 1.355f, -2.45f), new(1.12f, 0.1f, 0.34f), 0),
        ("Fin", new(0, 1.55f, -3.05f), new(0.14f, 1.2f, 0.5f), 0),
        ("Skid", new(0.7f, -0.72f, 0.1f), new(0.13f, 0.13f, 2.5f), 0),
        ("Skid", new(-0.7f, -0.72f, 0.1f), new(0.13f, 0.13f, 2.5f), 0),
        ("Skid tip", new(0.7f, -0.63f, 1.42f), new(0.13f, 0.22f, 0.32f), 0),
        ("Skid tip", new(-0.7f, -0.63f, 1.42f), new(0.13f, 0.22f, 0.32f), 0),
        ("Strut", new(0.58f, -0.49f, 0.87f), new(0.28f, 0.5f, 0.14f), 0),
        ("Strut", new(-0.58f, -0.49f, 0.87f), new(0.28f, 0.5f, 0.14f), 0),
        ("Strut", new(0.58f, -0.49f, -0.78f), new(0.28f, 0.5f, 0.14f), 0),
        ("Strut", new(-0.58f, -0.49f, -0.78f), new(0.28f, 0.5f, 0.14f), 0),
    ];

    /// <summary>
    /// Cuts a box into equal boxes that fill it without gaps, all with the same name and no pitch.
    /// The floor, 1.24 by 0.27 by 1.8 in (2, 1, 3) cells, gives six tiles of 0.62 by 0.27 by 0.6.
    /// The half steps lead from the box's corner to the middle of a tile, so the first is centred
    /// at (-0.31, -0.165, -0.6). Counts must be at least 1, as a zero yields no tiles at all.
    /// </summary>
    private static IEnumerable<(string, Vector3, Vector3, float)> Tiles(
        string name,
        Vector3 center,
        Vector3 size,
        (int X, int Y, int Z) cells
    )
    {
        var tile = size / new Vector3(cells.X, cells.Y, cells.Z);
        for (var x = 0; x < cells.X; x++)
        for (var y = 0; y < cells.Y; y++)
        for (var z = 0; z < cells.Z; z++)
            yield return (name, center - size / 2 + tile * new Vector3(x + 0.5f, y + 0.5f, z + 0.5f), tile, 0);
    }

    /// <summary>Its left side is open, with the weak point slung under the sill.</summary>
    public static EnemyHelicopter Helicopter()
    {
        // The machine has two sets of boxes. The three made here are its rough solid shape, and
        // the many made from HullPieces below are what taps find. A change to the model's outline
        // may need both to be altered.
        var root = Modelled
            .Showing(nameof(Helicopter), HelicopterModels.Hull)
            .With(
                Props.Helicopter.Rotor().At(HelicopterModels.MainHub).As(out var mainRotor),
                Modelled
                    .Showing("Tail rotor", HelicopterModels.TailRotor)
                    .At(HelicopterModels.TailHub)
                    .As(out var tailRotor),
                Modelled.Showing("Fuel tank", HelicopterModels.FuelTank).At(-0.82f, -0.36f, 0).As(out var tank),
                // What the wreck falls on: taps pass through it, to the boxes that follow the paint.
                Hull("Airframe nose", LayerIndex.IgnoreRaycast, new(0, 0.65f, 1.5f), new(1.2f, 1.9f, 1.1f)),
                Hull("Airframe tail", LayerIndex.IgnoreRaycast, new(0, 1.2f, -2.1f), new(0.6f, 0.7f, 2.1f)),
                Hull("Skids", LayerIndex.IgnoreRaycast, new(0, -0.4f, 0.1f), new(1.4f, 0.74f, 2.5f)),
                new Node("Wreck")
                    .As(out var wreck)
                    .With(Blasts.Fire(1.3f, seconds: 6).At(-0.7f), Blasts.Smoke(1.6f, seconds: 6).At(y: 2))
            );
        // The boxes are kept in a list as well as in the tree, because the component takes them as
        // its TapSurfaces. Each carries a delegate to the root, so a hit on any of them counts for
        // the whole helicopter.
        List<Node> surfaces = [];
        foreach (var (name, center, size, pitch) in HullPieces)
        {
            surfaces.Add(
                Hull(name, LayerIndex.Bomb, center, size).Turned(x: pitch).Carrying(new HittableDelegate(root))
            );
            root.AddChild(surfaces[^1]);
        }
        // The wreck's fire and smoke are built with the rest and switched off here, ready to be
        // shown when it is destroyed.
        var helicopter = root.Add(
            new EnemyHelicopter
            {
                Rigidbody = root.Add(
                    new Body
                    {
                        IsKinematic = true,
                        Mass = 400,
                        AngularDamping = 1,
                        MaxAngularSpeed = 3,
                    }
                ),
                MainRotor = mainRotor,
                TailRotor = tailRotor,
                Renderers = root.FindAllBelow<MeshRenderer>(),
                DestructionExplosionEffect = wreck.Inactive(),
                TapSurfaces = surfaces,
            }
        );
        // The tank is finished last because its hittable needs the helicopter component, which did
        // not exist when the tree was built. It answers hits itself, with its own explosion, and
        // not through a delegate as the hull boxes do.
        tank.Layer = LayerIndex.Bomb;
        tank.Carrying(
            new BoxCollider { Size = new(0.6f, 0.7f, 1.4f) },
            new EnemyHelicopterHitable(helicopter, () => Blasts.Explosion(2.2f))
        );
        return helicopter;

        // The box is centred on its node, and the node is what gets moved. That is why the pitch
        // given to the windscreen turns it about its own middle and not about the helicopter's
        // origin.
        static Node Hull(string name, Layer layer, Vector3 center, Vector3 size) =>
            new Node(name) { Layer = layer }
                .At(center)
                .Carrying(new BoxCollider { Size = size });
    }

    /// <summary>A launcher that aims along +z, with its arrow below it.</summary>
    public static Node Launcher()
    {
        // Far wider than it looks, so that it catches whoever stands roughly in line.
        var sweep = new BoxCollider { Size = new(0.7f, 0.5f, 1.5f), IsTrigger = true };
        // The same collider is put on the arrow and handed to its ArrowKiller, so the two must
        // stay one object. The body is kinematic: the arrow is moved by code and not by forces.
        var arrow = Modelled
            .Showing("Arrow", MachineModels.Arrow)
            .At(y: MachineModels.ArrowHeight)
            .Carrying(new Body { IsKinematic = true }, sweep, new ArrowKiller(sweep, () => Blasts.Explosion(0.8f)))
            .With(Gunfire.Tracer(Color.White, width: 0.12f));
        // Taps pass through the arrow, wide as its box is; it is the button that is meant to be
        // shot.
        arrow.Layer = LayerIndex.IgnoreRaycast;
        return Modelled.Showing(nameof(Launcher), MachineModels.Launcher).Carrying(new BlobShadow()).With(arrow);
    }

    /// <summary>A post whose button faces -z.</summary>
    public static Node Button(IReadOnlyList<ArrowKiller> arrows)
    {
        // What can be hit is a sphere of radius 0.42 on this node, and the cap below it is only
        // for show. The cap can therefore move or change its material when pressed without
        // shifting the collider.
        var target = new Node("Target") { Layer = LayerIndex.Bomb }
            .At(MachineModels.ButtonPlace)
            .With(Modelled.Showing("Cap", MachineModels.Button).As(out var cap));
        // Launcher returns a plain node, so the caller has to collect the ArrowKiller components
        // from the launchers that this button should set off.
        target.Add(
            new ButtonKiller
            {
                Collider = target.Add(new SphereCollider { Radius = 0.42f }),
                ButtonTransform = cap,
                ButtonRenderer = cap.Get<MeshRenderer>(),
                ButtonActivatedMaterial = MachineModels.PressedButton,
                ArrowKillers = arrows,
            }
        );
        return Modelled.Showing(nameof(Button), MachineModels.ButtonPost).With(target);
    }
}
