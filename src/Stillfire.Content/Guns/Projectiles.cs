/*
 * Makes the shots that guns fire, with their looks and impact effects, and the muzzle flashes. A
 * shot's method picks a body and a trail, Flying or Tracing bundles them with default impact
 * effects, a with expression replaces some of those, and Mount puts the shot on a node of its own.
 * Shell does all this for shots that arc and explode. Nodes are made anew at each call, while the
 * colours, ramps and materials above are static and shared.
 */
namespace Stillfire.Content.Guns;

/// <summary>What the player's guns fire, and their flashes.</summary>
internal static class Projectiles
{
    /// <summary>
    /// Sets both the scale of the blade and, times 1.5, the radius of its ray cast: 0.3 gives 0.45,
    /// so the saw hits a little beyond its scaled size.
    /// </summary>
    private const float SawRadius = 0.3f;
    /// <summary>
    /// Used for the balloon's height and for the upper end of the rope, so that the rope reaches
    /// the balloon exactly.
    /// </summary>
    private const float RopeLength = 0.75f;

    /// <summary>
    /// Static fields are initialised in the order they are written. These colours must stay above
    /// the ramps and materials that read them, which would otherwise be built from default colours.
    /// </summary>
    private static readonly Color Pink = Color.Hex(0xFF5E8A);
    private static readonly Color Violet = Color.Hex(0xE05CFF);
    private static readonly Color Cyan = Color.Hex(0x6FE0FF);
    private static readonly Color Gold = Color.Hex(0xFFD23C);

    /// <summary>
    /// Colours the exhaust of the flare as well as its explosion, so a change here shows in both.
    /// The first number of each pair is its place on the ramp, rising from 0 to 1.
    /// </summary>
    private static readonly ColorRamp FlareFire = new(
        (0, Color.White),
        (0.1f, Pink.Lighter(0.3f)),
        (0.5f, Pink),
        (1, Color.Hex(0xC9A8D8))
    );
    private static readonly ColorRamp PlasmaFire = new(
        (0, Color.White),
        (0.1f, Violet.Lighter(0.4f)),
        (0.5f, Violet),
        (1, Color.Hex(0x4A3FC4))
    );
    private static readonly ColorRamp RocketSmoke = new(
        (0, Color.Hex(0xFFF0A0)),
        (0.15f, Color.Hex(0xFF8A1E)),
        (0.35f, Color.Hex(0xE4DFEE)),
        (1, Color.Hex(0xB0A8C8))
    );

    private static readonly Material GoldCoat = Material.Lit("Gold", Shader.Figure, Gold, glow: 0.25f);
    private static readonly Material PlasmaCoat = Material.Lit("Plasma", Shader.Figure, Violet, glow: 0.7f);
    /// <summary>
    /// The ray and the helix blend by alpha, which lets Beam start them with clear colours at both
    /// ends and so unseen.
    /// </summary>
    private static readonly Material SunRay = Material.Unlit(
        "Ray",
        Color.Hex(0xFFF6B0),
        Blend.Alpha,
        ParticleMaterials.Disc.Picture
    );
    private static readonly Material SunHelix = Material.Unlit(
        "Helix",
        Color.Hex(0xFF9A1E),
        Blend.Alpha,
        ParticleMaterials.Disc.Picture
    );

    /// <summary>
    /// The colour and size are captured, and the flash is built only when the template is called,
    /// so one design can flash many times with a new node each time.
    /// </summary>
    public static Template<Node> Flash(uint color, float size = 1) => () => Gunfire.MuzzleFlash(Color.Hex(color), size);

    /// <param name="streak">How long its tracer is, against the usual.</param>
    public static Template<PlayerShot> Bullet(uint color, float streak = 1) =>
        () => Mount(new PlayerShot { Visuals = Tracing(Color.Hex(color), streak: streak) });

    public static PlayerShot Flare() =>
        Shell(
            Gunfire.Bullet(Pink, 2),
            Gunfire.Exhaust(0.13f, FlareFire),
            arc: 0.9f,
            () => Blasts.Explosion(1.2f, Pink, FlareFire)
        );

    public static PlayerShot Grenade() =>
        Shell(
            Solid(Ammunition.Grenade),
            Gunfire.Tracer(Color.White, 0.1f, 0.07f),
            arc: 0.7f,
            () => Blasts.Explosion(1.8f)
        );

    /// <summary>
    /// The exhaust is moved back by 0.2 so that the smoke leaves the tail rather than the middle of
    /// the body. RocketSmoke colours only this trail; the explosion is given just its size.
    /// </summary>
    public static PlayerShot Rocket() =>
        Shell(
            Solid(Ammunition.Rocket),
            Gunfire.Exhaust(0.22f, RocketSmoke).At(z: -0.2f),
            arc: 0.3f,
            () => Blasts.Explosion(3)
        );

    /// <summary>
    /// Only the blood effect is replaced; the wall effect in gold still comes from Tracing. The
    /// streak of 1.6 makes the tracer's last argument 0.045 * 1.6 = 0.072.
    /// </summary>
    public static PlayerShot Gilding() =>
        Mount(
            new ColoringShot
            {
                Visuals = Tracing(Gold, width: 0.12f, streak: 1.6f) with
                {
                    BloodParticles = () => Impacts.Splash(Gold),
                },
                ShotEnemyMaterial = GoldCoat,
                ShotEnemyColorAnimation = new(Color.White, Gold),
            }
        );

    /// <summary>
    /// Shell creates a plain PlayerShot, so this one, which needs a ColoringShot, sets its
    /// explosion and clips itself. It sets no BallisticHeight.
    /// </summary>
    public static PlayerShot Plasma() =>
        Mount(
            new ColoringShot
            {
                Visuals = Flying(Gunfire.Bullet(Violet, 2.4f), Gunfire.Exhaust(0.15f, PlasmaFire)) with
                {
                    DestroyParticles = () => Blasts.Explosion(0.9f, Violet, PlasmaFire),
                    BloodParticles = () => Impacts.Splash(Violet),
                },
                ExplodeClips = GunSounds.ShotBlasts,
                ShotEnemyMaterial = PlasmaCoat,
                ShotEnemyColorAnimation = new(Color.White, Violet),
            }
        );

    public static PlayerShot Nail() => Mount(new BonePinShot { Visuals = Flying(Solid(Ammunition.Nail), Wake()) });

    public static PlayerShot Bolt() => Mount(new BonePinShot { Visuals = Flying(Solid(Ammunition.Bolt), Wake()) });

    public static PlayerShot SawBlade()
    {
        // The rotator spins the blade's own node, while the fixed tilt of 65 goes on a parent
        // node. On one node the two rotations would get in each other's way.
        var blade = Solid(Ammunition.Blade).Scaled(SawRadius).Carrying(new Rotator(new(9000, 0, 0)));
        var visuals = Flying(
            new Node("Tilt").Turned(z: 65).With(blade),
            Gunfire.Tracer(Color.Hex(0xFFB070), 0.2f, 0.03f)
        );
        return Mount(
            new PlayerShot
            {
                Visuals = visuals with { HitWallParticles = Impacts.Ricochet },
                RayCastRadius = SawRadius * 1.5f,
            }
        );
    }

    public static PlayerShot BalloonDart()
    {
        // Picked at each call, so the balloon can differ from dart to dart.
        var balloon = Solid(Chance.Looks.Pick(Ammunition.Balloons)).At(y: RopeLength);
        var rope = new Line(ParticleMaterials.Disc)
        {
            Width = 0.018f,
            Points = [Vector3.Zero, Vector3.Up * RopeLength],
        };
        var visuals = Flying(Solid(Ammunition.Dart), Gunfire.Tracer(Pink.Lighter(0.3f))) with
        {
            BloodParticles = () => Impacts.Fizzle(Pink),
        };
        // The balloon and rope are handed to the BalloonShot and also attached to it, outside the
        // Mesh node that holds the dart and its trail. Attaching comes after Mount, because only
        // then does the shot have a node.
        return Mount(
                new BalloonShot
                {
                    Visuals = visuals,
                    Balloon = balloon,
                    Rope = rope,
                    ElevateSpeed = 2.5f,
                }
            )
            .With(balloon)
            .Carrying(rope);
    }

    public static PlayerShot Lightning()
    {
        // Only the crackle is scaled to 0.3, not the bullet it is added to. An enemy that is hit
        // gets a separate crackle without that scaling.
        var bolt = Gunfire.Bullet(Cyan, 1.5f).With(Blasts.Crackle(Cyan, 0.2f).Scaled(0.3f));
        var visuals = Flying(bolt, Gunfire.Tracer(Cyan, 0.09f, 0.07f)) with
        {
            HitWallParticles = () => Impacts.Fizzle(Cyan),
            BloodParticles = () => Impacts.Splash(Cyan),
        };
        return Mount(new SpawningShot { Visuals = visuals, HitEnemyPrefab = () => Blasts.Crackle(Cyan) });
    }

    /// <summary>
    /// Has no Mesh, so Mount adds no child; the two lines are carried by the shot itself, and
    /// LaserShot is given the same two objects to work on.
    /// </summary>
    public static PlayerShot Beam()
    {
        var ray = new Line(SunRay)
        {
            Width = 0.11f,
            StartColor = Color.Clear,
            EndColor = Color.Clear,
        };
        var helix = new Line(SunHelix)
        {
            Width = 0.035f,
            StartColor = Color.Clear,
            EndColor = Color.Clear,
        };
        var visuals = new ShotVisuals
        {
            HitWallParticles = () => Impacts.Fizzle(Gold),
            BloodParticles = () => Impacts.Splash(Gold),
        };
        return Mount(
                new LaserShot
                {
                    Visuals = visuals,
                    LaserRayLine = ray,
                    LaserHelixLine = helix,
                }
            )
            .Carrying(ray, helix);
    }

    /// <summary>
    /// Carries no body or trail, and of the visuals sets only the blood effect. The visible jet is
    /// made separately by FlameJet.
    /// </summary>
    public static PlayerShot Flame() =>
        Mount(
            new FlameShot
            {
                Visuals = new() { BloodParticles = Scorch },
                HitEnemyPrefab = () => Blasts.Fire(1.1f, 1.5f),
            }
        );

    public static Node FlameJet()
    {
        // One jet is both carried by the node and given to the effect, so the effect acts on the
        // very jet that is shown.
        var jet = Blasts.Jet(reach: 11, seconds: 1);
        return new Node("Flame").Carrying(jet, new FlameFireEffect(jet));
    }

    /// <summary>Slight, since a flame wounds in every frame.</summary>
    private static Node Scorch() => Motes.Effect("Scorch", Motes.Glint(Gold, 0.4f, 0.05f));

    private static Node Solid(Model model) =>
        new Node("Body").Carrying(new MeshRenderer(model) { CastsShadow = false });

    private static Node Wake() => Gunfire.Tracer(Color.White, 0.04f);

    /// <summary>
    /// The streak scales the tracer's usual 0.045: a streak of 0.6 gives 0.027.
    /// </summary>
    private static ShotVisuals Tracing(Color color, float width = 0.07f, float streak = 1) =>
        Flying(Gunfire.Bullet(color), Gunfire.Tracer(color, width, 0.045f * streak)) with
        {
            HitWallParticles = () => Impacts.Wall(color),
        };

    /// <summary>
    /// The trail appears twice on purpose: as a child of Mesh so that it moves with the body, and
    /// in TrailsToKeep so that the shot can tell it from the rest. Both must be the same node.
    /// </summary>
    private static ShotVisuals Flying(Node body, Node trail) =>
        new()
        {
            Mesh = new Node("Mesh").With(body, trail),
            TrailsToKeep = trail,
            HitWallParticles = Impacts.Wall,
            BloodParticles = Impacts.Spray,
        };

    private static PlayerShot Shell(Node body, Node trail, float arc, Template<Node> blast) =>
        Mount(
            new PlayerShot
            {
                Visuals = Flying(body, trail) with { DestroyParticles = blast },
                BallisticHeight = arc,
                ExplodeClips = GunSounds.ShotBlasts,
            }
        );

    /// <summary>
    /// Visuals must be set before this call, since the mesh is read here once. It returns the shot
    /// rather than its node, so callers can go on attaching things to it.
    /// </summary>
    private static PlayerShot Mount(PlayerShot shot)
    {
        var node = new Node("Shot").Carrying(shot);
        if (shot.Visuals.Mesh is { } mesh)
            node.AddChild(mesh);
        return shot;
    }
}
