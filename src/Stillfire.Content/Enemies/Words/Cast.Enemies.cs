using static Stillfire.Game.Enemies.EnemyActionType;

namespace Stillfire.Content.Chunks;

// Enemies who come one at a time.
public static partial class Cast
{
    private const float RopePace = 0.45f;
    private const float FlightLead = 2.5f;
    private const float FlightSeconds = 1.2f;
    private const float BikeLead = 1.5f;

    public static EnemyRole Gunman(float x, float z, EnemyActionType action = Stand) =>
        new(EnemyTemplates.Gunman, x, z, action);

    /// <summary>Takes several shots on any level. From the fifth on, levels bring in their own as well.</summary>
    public static EnemyRole ToughGuy(float x, float z, EnemyActionType action = Stand) =>
        new(EnemyTemplates.Tough, x, z, action);

    /// <summary>Takes two shots. His action must be one of those with a shield.</summary>
    public static EnemyRole ShieldBearer(float x, float z, EnemyActionType action = ShieldWalk) =>
        new EnemyRole(EnemyTemplates.Shielded, x, z, action).And(NeverReplaced);

    /// <summary>Blows up when he is hit in the body, with everybody within two units.</summary>
    public static EnemyRole Sapper(float x, float z, EnemyActionType action = Stand) =>
        new(EnemyTemplates.Explosive, x, z, action);

    /// <summary>Rushes 1.5 units a second towards where the runner hangs.</summary>
    public static EnemyRole Zombie(float x, float z) =>
        new EnemyRole(EnemyTemplates.Zombie, x, z, RunningFast).And(NeverReplaced);

    /// <summary>Appears three units up a rope, and is most of the way down while time crawls.</summary>
    public static EnemyRole Abseiler(float x, float z, float tilt = 0) =>
        Gunman(x, z, RopeSlide).Hidden().Paced(RopePace).And((enemy, _) => enemy.RopeAngle = tilt);

    /// <summary>Flies in from a point of the chunk, to hover with his feet at height <paramref name="y"/>.</summary>
    public static EnemyRole JetPacker(float x, float y, float z, Vector3 from) =>
        Gunman(x, z, EnemyActionType.JetPack)
            .Early(FlightLead)
            .And(
                (enemy, leg) =>
                {
                    var hover = new Vector3(x, y, z);
                    var crest = from.LerpTo(hover, 0.6f) with { Y = MathF.Max(from.Y, y + 0.6f) };
                    (enemy.JetPackWayPoints, enemy.DurationWay) = (
                        Route(leg.Chunk, from, crest, hover).Children,
                        FlightSeconds
                    );
                }
            );

    /// <summary>Rides six units along a heading, and is about halfway while time crawls.</summary>
    public static EnemyRole Biker(float x, float z, float yaw) =>
        Gunman(x, z)
            .Facing(yaw)
            .Early(BikeLead)
            .And(NeverReplaced)
            .And(
                (enemy, leg) =>
                {
                    enemy.EnemyActionType = Scalar.DeltaAngle(yaw, leg.YawToRunner(x, z)) < 0 ? BikeLeft : BikeRight;
                    enemy.Node.AddChild(EnemyGear.Bike());
                }
            );

    /// <summary>For an enemy with a shield, a bike or a seat, which a tough one in his place would lack.</summary>
    public static void NeverReplaced(EnemyCharacter enemy, Leg leg) =>
        leg.Ruled(zone => zone.DoNotSpawnToughEnemy |= ToughEnemySpawner.FindCandidate(zone) == enemy);

    /// <summary>A node whose children stand at these points of the chunk.</summary>
    private static Node Route(ChunkBuilder chunk, params IEnumerable<Vector3> points) =>
        chunk.Root.AddChild(new Node("Route").With([.. points.Select(point => new Node("Point").At(point))]));
}
