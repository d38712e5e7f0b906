/*
 * Feeds the rules for authored content small samples, some sound and some with a single flaw, and
 * compares the faults reported. A table pairs each sample with a piece of the expected message, or
 * null where there must be none. The helpers below it build a sample each, sound but for what
 * their arguments spoil, and run the matching rule on it. Samples of levels are copies of the
 * session's current level with a few properties replaced, so the table is built while a level is
 * being played.
 */
using Stillfire.Game.Tests.Enemies;
using static Stillfire.Content.Chunks.Cast;

namespace Stillfire.Game.Tests.Levels;

public sealed class AuthoringRuleTests : LevelTest
{
    [Fact]
    public void Each_rule_reports_the_content_that_breaks_it_and_no_other()
    {
        // Makes level 2 the current one, and the fault about an equal level names that number.
        Reach(2);
        Play(_ =>
        {
            (IEnumerable<string> Faults, string? Expected)[] table =
            [
                (ZonesAt(0, 1), null),
                (ZonesAt(1, 0), "zone 2 is out of path order"),
                (ZonesAt(1, 1), "zone 2 shares its waypoint"),
                (ZonesAt(2), "zone 1 begins at the last waypoint"),
                (ZonesAt(-1), "zone 1 begins at no waypoint"),
                (Chunk(c => { }), "needs two waypoints"),
                (Chunk(c => c.RunTo(z: 9).Start.Node.Turned(y: 30)), "must begin and end facing +z"),
                (Zone(Squad(0, 9, toZ: 5), WatchingTurret(2, 9), GunTurret(-2, 9), TurretGunner(4, 9)), null),
                (Zone(Squad(0, 9, toZ: 5), Uncued), "is listed on no waypoint"),
                (Zone(WatchingTurret(2, 9), Uncued), "is listed on no waypoint"),
                (Zone(Gunman(2, 9), ShieldBearer(0, 9), ToughAllowed), null),
                (Zone(ShieldBearer(0, 9), ToughAllowed), "a tough enemy may replace"),
                (Zone(Biker(0, 9, yaw: 0), ToughAllowed), "a tough enemy may replace"),
                (Zone(HangingLoad(2, 9, riders: [Gunman(0, 0)]), ToughAllowed), "a tough enemy may replace"),
                (Zone(ChaseMove("Run")), null),
                (Zone(ChaseMove("Moonwalk")), "the chase boss has no trigger \"Moonwalk\""),
                (AnimatorRules.Check(), null),
                (Duel(shotAt: 3.5f, aimFrom: 2.5f), null),
                (Duel(shotAt: 4.5f, aimFrom: 2.5f), "window 2 holds no boss shot"),
                (Duel(shotAt: 3.5f, aimFrom: 1.9f), "window 2 has no aiming span"),
                (Duel(shotAt: 3.5f, aimFrom: 2.5f, isFilmed: false), "tracks needs a keyframe"),
                (Listed(["A", "B"], after: ["B", "A"]), null),
                (Listed(["A $1$", "B"], after: ["A", "B"]), "it is the same as level 2"),
                (Listed(["A $1$", "B", "A"], after: []), "it has A more than once"),
                (BonusAt(8), null),
                (BonusAt(10), "takes the place of a shop"),
                (BonusAt(12), "takes the place of a shop or a gift"),
                (ListRules.CheckLength(5), null),
                (ListRules.CheckLength(2), "it has 2 zones"),
                (Names(Chunks("Roofs_Vault $1$", "Roofs_Getaway")), null),
                (Names(Chunks("Nowhere $1$", "Roofs_Getaway")), "nothing is named \"Nowhere\""),
                (Names(Chunks("Roofs_Vault", "Roofs_Gap")), "nothing is named \"Roofs_Gap Shop\""),
                (Names(new SingleLevelConstructionData("Nowhere")), "nothing is named \"Nowhere\""),
                (Names(new AirportBossLevelConstructionData("Nobody")), "nothing is named \"Nobody\""),
                (
                    NameRules.Check(Data.GameSession.CurrentLevel with { ColorSchemeKey = "Never" }),
                    "nothing is named \"Never\""
                ),
            ];
            // Single also fails on a second fault, so a flawed sample must break one rule and no
            // more. All goes through the whole table before it reports, so one run shows every row
            // that fails.
            Assert.All(
                table,
                row =>
                {
                    if (row.Expected is null)
                        Assert.Empty(row.Faults);
                    else
                        Assert.Contains(row.Expected, Assert.Single(row.Faults));
                }
            );
        });
    }

    /// <summary>
    /// Placed last in a cast, as it clears what the roles before it have listed on the leg's start
    /// waypoint.
    /// </summary>
    private static Role Uncued => Role.Of(leg => leg.Start.WaypointProgressTriggerObjects.Clear());
    /// <summary>
    /// Lifts the ban on tough enemies, which brings their rule into play. A gunman beside a shield
    /// bearer satisfies it; a shield bearer, a biker or a hanging load's riders alone do not.
    /// </summary>
    private static Role ToughAllowed => Role.Of(leg => leg.Ruled(zone => zone.DoNotSpawnToughEnemy = false));

    /// <summary>
    /// The trigger is looked up by name: "Run" is known to the chase boss, "Moonwalk" is not.
    /// </summary>
    private static Role ChaseMove(string trigger) =>
        Role.Of(leg => leg.Chunk.Root.Add(new ZarvoBossPathWaypoint { AnimationTrigger = trigger }));

    /// <summary>
    /// The floor is laid before the design is applied, so an empty design still builds, and its one
    /// fault is the missing waypoints.
    /// </summary>
    private static IEnumerable<string> Chunk(ChunkDesign design)
    {
        var chunk = ChunkBuilder.Build("Faulty", c => design(c.Floor(x: 12, z: (0, 16))));
        return RunRules.Check(chunk.Node, chunk.PlayerWaypoints, chunk.Timezones);
    }

    /// <summary>
    /// The run along the whole floor gives the path its waypoints, so a fault can come only from
    /// the cast.
    /// </summary>
    private static IEnumerable<string> Zone(params Role[] cast) => Chunk(c => c.RunTo(z: 16).Zone(cast));

    /// <summary>Zones at those places of a path of three waypoints.</summary>
    private static IEnumerable<string> ZonesAt(params int[] places)
    {
        // Zones are numbered from 1 in the faults and places from 0: places 1 and 0 make zone 2
        // the one out of order. Place 2 is the last waypoint, and -1 finds none, which leaves the
        // zone's start null.
        PlayerPathWaypoint[] path = [new(), new(), new()];
        return RunRules.Check(
            new(),
            path,
            [.. places.Select(place => new Timezone { StartWaypoint = path.ElementAtOrDefault(place) })]
        );
    }

    /// <summary>A sound window from 1 to 2 seconds, and one from 3 to 4 with that shot and that aiming span.</summary>
    private static IEnumerable<string> Duel(float shotAt, float aimFrom, bool isFilmed = true)
    {
        // The first window always has its shot at 1.5 and its aiming from 1 to 2. For the second,
        // a shot at 3.5 lies within 3 to 4 and one at 4.5 misses it. Aiming from 2.5 is accepted,
        // but from 1.9 it begins before the first window has ended at 2, and window 2 is then
        // reported as having no span.
        var root = new Node();
        root.Carrying(
            new PlayerWayPoint
            {
                LeftArmAimings = [new(1, 1, root), new(2, 1, root)],
                RightArmAimings = [new(aimFrom, 1, root), new(4, 1, root)],
            },
            new BossWayPoint { IsShot = true, Shots = [new(1.5f, Arms.Right, root), new(shotAt, Arms.Right, root)] }
        );
        // Not filmed means that only the slow-motion track is empty; the other camera track keeps
        // its keyframe, so one fault is reported.
        return DuelRules.Check(
            root.Add(
                new BossLevel
                {
                    PlayerBossFightCharacter = Heroes.Duellist(),
                    BossCharacter = DuelBosses.Captain(),
                    BossTimeZones =
                    [
                        new()
                        {
                            // The gap between 2 and 3 leaves room for the second aiming to start
                            // outside both windows.
                            StartTime = 1,
                            FinishTime = 2,
                            IsBoss = true,
                        },
                        new()
                        {
                            StartTime = 3,
                            FinishTime = 4,
                            IsBoss = true,
                        },
                    ],
                    CamSettings = [new()],
                    CamSettingsSlowMotion = isFilmed ? [new()] : [],
                }
            )
        );
    }

    /// <summary>
    /// The order of chunks counts, so A, B after B, A is no repeat. The ending $1$ does not: "A
    /// $1$", B equals A, B, and "A $1$" with A is the same chunk twice.
    /// </summary>
    private static IEnumerable<string> Listed(string[] chunks, string[] after)
    {
        return ListRules.Check(LevelOf(chunks), [LevelOf(after)]);

        // Both levels come from here and differ only in their middle chunks, so nothing else can
        // tell them apart.
        static LevelDescription LevelOf(string[] middles) =>
            Data.GameSession.CurrentLevel with
            {
                ConstructionData = new ChunkedLevelConstructionData(middles, null, null),
            };
    }

    /// <summary>
    /// Takes the number counted from 1, while LevelIndex counts from 0: level 8 has index 7. With
    /// no earlier levels given, only the bonus level's place can be at fault.
    /// </summary>
    private static IEnumerable<string> BonusAt(int number) =>
        ListRules.Check(
            Data.GameSession.CurrentLevel with
            {
                LevelIndex = number - 1,
                GameplayType = LevelGameplayType.BonusZombie,
            },
            earlier: []
        );

    /// <summary>
    /// The finish is looked up with " Shop" added, so "Roofs_Gap" is reported as "Roofs_Gap Shop",
    /// while a middle chunk is found with or without the ending $1$.
    /// </summary>
    private static ChunkedLevelConstructionData Chunks(string middle, string finish) => new([middle], null, finish);

    /// <summary>
    /// Only the construction data is replaced; the other names are the current level's own and must
    /// be sound, or the rows that expect no fault would fail.
    /// </summary>
    private static IEnumerable<string> Names(ILevelConstructionData data) =>
        NameRules.Check(Data.GameSession.CurrentLevel with { ConstructionData = data });
}
