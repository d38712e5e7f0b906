namespace Stillfire.Content.Chunks;

// Enemies who come in ranks.
public static partial class Cast
{
    /// <summary>How fast the running clips cover the ground.</summary>
    private const float ClipSpeed = 1.5f;
    private const float RankSpacing = 1;
    private const float ZoneSeconds = 3;
    private const float SecondsPerMember = 0.6f;

    /// <summary>Zombies around a point, who rush along z to <paramref name="toZ"/>. One who reaches the runner gets him.</summary>
    public static Role Horde(
        float x,
        float z,
        float toZ,
        int columns = 4,
        int rows = 3,
        float speed = ClipSpeed,
        float early = 3,
        bool hidden = false
    ) => Pack(isZombie: true, x, z, toZ, columns, rows, speed, early, hidden);

    /// <summary>Gunmen around a point, who charge along z to <paramref name="toZ"/>. One who reaches the runner kills him.</summary>
    public static Role Squad(float x, float z, float toZ, int columns = 3, int rows = 2, float early = 2) =>
        Pack(isZombie: false, x, z, toZ, columns, rows, ClipSpeed, early, hidden: false);

    private static Role Pack(
        bool isZombie,
        float x,
        float z,
        float toZ,
        int columns,
        int rows,
        float speed,
        float early,
        bool hidden
    ) =>
        Role.Of(leg =>
        {
            var start = leg.Chunk.On(x, z);
            var pack = leg
                .Chunk.Root.AddChild(new Node("Pack"))
                .Add(
                    new EnemiesPack
                    {
                        EnemyCharacterTemplate = EnemyTemplates.Gunman,
                        ZombieEnemyCharacterTemplate = Paced(EnemyTemplates.Zombie),
                        ZombieEnemyCharacterTemplateSimple = Paced(EnemyTemplates.SimpleZombie),
                        WayPointsRoot = Route(leg.Chunk, start, start with { Z = toZ }),
                        IsZombie = isZombie,
                        InitiallyHidden = hidden,
                        StartActionTime = leg.ProgressAt(-early),
                        CountEnemiesX = columns,
                        CountEnemiesY = rows,
                        RectWidth = (columns - 1) * RankSpacing,
                        RectLength = (rows - 1) * RankSpacing * 1.3f,
                        RandomOffset = 0.25f,
                        RandomSeed = (int)(x * 31 + z * 7),
                        Speed = speed,
                        EnemyActionType = EnemyActionType.RunningAimingForward,
                        RandomDelayStartAnimation = 0.35f,
                        EnemyActionSetting = isZombie ? new(UseBodyIK: false, UseArmsIK: false) : null,
                    }
                );
            leg.Ruled(zone =>
            {
                zone.EnemiesPacks.Add(leg.Cue(pack));
                // A zone is too short to reload in, and ranks outnumber the smaller clips.
                zone.IsInfiniteAmmo = true;
                var members = zone.EnemiesPacks.Sum(each => each.CountEnemiesX * each.CountEnemiesY);
                zone.MaxDuration = MathF.Max(zone.MaxDuration, ZoneSeconds + members * SecondsPerMember);
            });

            Template<EnemyCharacter> Paced(Template<EnemyCharacter> template) =>
                () =>
                {
                    var member = template();
                    member.AnimationSpeed = speed / ClipSpeed;
                    return member;
                };
        });
}
