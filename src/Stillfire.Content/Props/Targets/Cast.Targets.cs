namespace Stillfire.Content.Chunks;

// What there is to shoot besides the enemies, and what they hide in.
public static partial class Cast
{
    /// <summary>A drum that kills within its radius, and sets off other drums there.</summary>
    public static Role Barrel(float x, float z, float? y = null, float radius = Explosives.BarrelRadius) =>
        Role.Of(leg => leg.Cue(leg.Chunk.Add(Explosives.Barrel(radius), x, z, y: y)));

    /// <summary>A gas bottle whose jet kills up to 3 along its heading, hostages too. At yaw 90 it points right.</summary>
    public static Role GasBottle(float x, float z, float yaw, bool isBurst = false) =>
        Role.Of(leg =>
            leg.Chunk.Add(Explosives.GasBottle(isBurst), x, z, yaw, leg.Chunk.FloorAt(x, z) + Explosives.BottleHeight)
        );

    /// <summary>A wall that must be shot down before the zone ends. It takes as much as that many tough enemies.</summary>
    public static Role ObjectiveWall(float x, float z, float strength = 1) =>
        Role.Of(leg =>
            leg.Objective(
                leg.Chunk.Add(Blocks.Wall(strength * DataModule.Instance.Enemies.GetToughEnemyHpAtCurrentLevel()), x, z)
            )
        );

    /// <summary>A slab under a gantry, whose mast stands <paramref name="mastAt"/> to its right. It falls, and harms nobody.</summary>
    public static Role DropSlab(
        float x,
        float z,
        int hits = 1,
        float height = 2.4f,
        float mastAt = 1.7f,
        bool isObjective = false
    ) =>
        Role.Of(leg =>
        {
            const float Width = 1.8f;
            leg.Chunk.Add(Loads.Gantry(mastAt, height + Blocks.SlabHeight / 2 + 0.1f), x, z);
            var slab = leg.Chunk.Add(Blocks.Slab(Width, hits), x, z, y: leg.Chunk.FloorAt(x, z) + height);
            if (isObjective)
                leg.Objective(slab);
        });

    /// <summary>A deck, 1.1 deep, that one shot brings down with all who stand on it. Their x and z count from its middle.</summary>
    public static Role Scaffold(float x, float z, EnemyRole[] riders, float height = 1.3f, float width = 1.9f) =>
        Raised(() => Breakables.Scaffold(width, height), x, z, riders, height);

    /// <summary>A floor of glass on legs, 1.6 deep, that one shot takes from under those who stand on it.</summary>
    public static Role GlassStage(float x, float z, EnemyRole[] riders, float height = 1, float width = 1.9f) =>
        Raised(() => Breakables.GlassStage(width, height), x, z, riders, height);

    /// <summary>A door across the path, which the runner kicks in as he reaches it.</summary>
    public static Role KickedDoor(float z, Paint leaf, Paint frame) =>
        Role.Of(leg =>
        {
            const float Reach = 0.7f;
            var start = leg.Start.Node.LocalPosition;
            leg.Chunk.Door(start.X, z, leaf, frame);
            Kick(start.X, z - Reach, distance: z - Reach - start.Z).Enter(leg);
        });

    /// <summary>Has a gunman throw the lid off a hatch, and jump out or (if his action is a hatch peek) kneel in it.</summary>
    public static Role FromHatch(EnemyRole gunman) =>
        Role.Of(leg =>
        {
            leg.Chunk.Add(Hatches.Hatch(), gunman.X, gunman.Z);
            BelowHatch(
                leg,
                gunman.Action == EnemyActionType.HatchPeek ? gunman : gunman with { Action = EnemyActionType.HatchJump }
            );
        });

    /// <summary>Has a gunman come up in a hatch behind its lid, which takes the first shot.</summary>
    public static Role BehindHatch(EnemyRole gunman) =>
        Role.Of(leg =>
        {
            var hatch = leg.Chunk.Add(Hatches.Shielded(), gunman.X, gunman.Z, leg.YawToRunner(gunman.X, gunman.Z));
            BelowHatch(leg, gunman with { Action = EnemyActionType.HatchPeek }).EnemyCover = hatch;
        });

    /// <summary>Has a gunman get up in a rubbish bin as its lid flips open.</summary>
    public static Role FromBin(EnemyRole gunman, Paint paint) =>
        Role.Of(leg =>
        {
            var bin = leg.Cue(
                leg.Chunk.Add(Hatches.Bin(paint), gunman.X, gunman.Z, leg.YawToRunner(gunman.X, gunman.Z))
            );
            var hiding = (gunman with { Action = EnemyActionType.GetUp })
                .At(bin.Node.LocalPosition.Y + Hatches.BinFloor)
                .Hidden();
            bin.ActivationWaypointProgress = hiding.Place(leg).StartActionTime;
        });

    private static Role Raised(Template<Breakable> template, float x, float z, EnemyRole[] riders, float height) =>
        Role.Of(leg =>
        {
            var top = leg.Chunk.FloorAt(x, z) + height;
            var deck = leg.Chunk.Root.AddChild(template().At(x, top, z));
            foreach (var rider in riders)
                (rider with { X = x + rider.X, Z = z + rider.Z }).At(top).Place(leg).StandingOn = deck;
        });

    // Each action lifts him by a fixed height, which this makes end on the floor.
    private static EnemyCharacter BelowHatch(Leg leg, EnemyRole gunman)
    {
        var rise =
            gunman.Action == EnemyActionType.HatchPeek ? EnemyCharacter.HatchPeekRise : EnemyCharacter.HatchJumpRise;
        return gunman.At(leg.Chunk.FloorAt(gunman.X, gunman.Z) - rise).Hidden().Place(leg);
    }
}
