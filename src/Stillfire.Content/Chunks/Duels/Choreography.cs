namespace Stillfire.Content.Chunks;

/// <summary>A duel as its designer writes it down: the set first, then the fight across it.</summary>
public delegate void DuelDesign(Choreography d);

/// <summary>
/// Lays out a duel beat by beat. The hero starts at the set's origin, heading +z. The keyframes, the aiming, the boss's
/// shots and the camera's tracks all follow from the beats.
/// </summary>
public sealed partial class Choreography
{
    /// <summary>Where the doors stand that open every duel.</summary>
    public const float DoorsZ = 2.8f;

    private const float KickReach = 0.7f;
    private const float KickSeconds = 0.85f;
    private const float RunSpeed = 3.5f;

    /// <summary>As long as a leap. Time crawls from about 0.8 into it.</summary>
    private const float WindowSeconds = 1.3f;

    private const float ShopDistance = 3.4f;

    /// <summary>The world's origin divides the screen between the hero's guns, so the set ends this far short of it.</summary>
    private const float OriginLead = 60;

    private static readonly Vector3 Following = new(0.4f, 2.1f, -3.4f);

    private readonly List<DuelBeat> _beats = [];
    private Template<BossCharacter>? _boss;
    private Vector3 _bossPlace;

    private Choreography(ChunkBuilder set) => Set = set;

    public ChunkBuilder Set { get; }

    private float Now => _beats is [.., var last] ? last.Time.To : 0;

    /// <summary>The boss waits at a place; the hero runs up to the doors and kicks them in.</summary>
    public void Open(Template<BossCharacter> boss, float x, float z, DoorStyle doors)
    {
        (_boss, _bossPlace) = (boss, new(x, 0, z));
        Set.Add(Gates.BossStart(doors), 0, DoorsZ);
        Beat(
            (DoorsZ - KickReach) / RunSpeed,
            Stunt.Run(0, DoorsZ - KickReach),
            Stunt.Hold,
            camera: new(0.7f, 1.7f, -2.8f)
        );
        Beat(KickSeconds, Stunt.KickDoors, Stunt.Hold, camera: new(0.6f, 1.5f, -2.4f));
    }

    /// <summary>A beat at full speed, in which the boss looks where he is going.</summary>
    /// <param name="camera">Where it gets to, from the hero.</param>
    public void Beat(float seconds, Stunt hero, Stunt boss, Vector3? camera = null) =>
        Add(seconds, hero, boss, camera ?? Following, cast: null);

    /// <summary>
    /// Time slows, and the boss turns on the hero: he and any henchmen fire unless they are hit first. Nobody reloads
    /// within a window and the smallest clip holds two shots, so a second henchman would shut some guns out.
    /// </summary>
    public void Window(Stunt hero, Stunt boss, Vector3 camera, params EnemyRole[] henchmen) =>
        Add(WindowSeconds, hero, boss, camera, henchmen);

    /// <summary>The hero runs on past the fallen boss. A shop needs the floor free for 6 beyond.</summary>
    public void Close(float z) => Beat((z - Set.Here.Z) / RunSpeed, Stunt.Run(0, z), Stunt.Run(0, z + ShopDistance));

    public static BossLevel Build(string name, DuelDesign design)
    {
        Choreography? duel = null;
        var set = ChunkBuilder.BuildSet(name, c => design(duel = new(c)));
        return duel!.Assemble(new Node(name).With(set));
    }

    private void Add(float seconds, Stunt hero, Stunt boss, Vector3 camera, EnemyRole[]? cast)
    {
        var (heroFrom, heroTo) = (Set.Here, hero.To ?? Set.Here);
        var bossTo = boss.To ?? _bossPlace;
        var isAtBay = cast is not null || boss.To is null;
        var leg = Set.RunTo(heroTo.Z, heroTo.X);
        _beats.Add(
            new(
                (Now, Now + seconds),
                new(hero, heroFrom, (heroTo - heroFrom).Yaw),
                new(boss, _bossPlace, (isAtBay ? heroFrom - bossTo : bossTo - _bossPlace).Yaw),
                camera,
                cast is null ? null : Enter(cast, leg.Zone())
            )
        );
        _bossPlace = bossTo;
    }

    private EnemyCharacter[] Enter(EnemyRole[] cast, Leg leg) =>
        Array.ConvertAll(
            cast,
            role =>
            {
                var henchman = role.Place(leg);
                (henchman.StartActionTime, henchman.ShootDelay) = (Now, ShotDelay);
                return henchman;
            }
        );

    private BossLevel Assemble(Node level)
    {
        var boss = _boss?.Invoke() ?? throw new ValidationException($"{Set.Name}: the duel is never opened.");
        var hero = Set.Root.AddChild(Heroes.Duellist());
        var windows = _beats.FindAll(beat => beat.IsWindow);
        Set.Root.At(z: -Set.Here.Z - OriginLead).AddChild(boss.At(_beats[0].Boss.From).Turned(y: _beats[0].Boss.Yaw));
        WriteKeyframes(hero);
        return level.Add(
            new BossLevel
            {
                PlayerBossFightCharacter = hero,
                BossCharacter = boss,
                BossTimeZones = [.. windows.Select(TimeZoneOf)],
                EnemyCharacters = [.. windows.SelectMany(window => window.Henchmen ?? [])],
                PlayerShots =
                [
                    .. windows.Select(window => new PlayerShotTime(window.Time.From, IsBoth: window.Henchmen is [])),
                ],
                CamSettings = [.. _beats.SelectMany(NormalTrack)],
                CamSettingsSlowMotion = [.. windows.SelectMany(SlowMotionTrack)],
                ShopSpawnPoint = Mark(Set.Here + Vector3.Forward * ShopDistance),
            }
        );
    }

    private Node Mark(Vector3 place) => Set.Root.AddChild(new Node("Mark").At(place));
}
