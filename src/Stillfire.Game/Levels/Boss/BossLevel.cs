namespace Stillfire.Game.Levels;

/// <summary>A scripted duel. The player and the boss each play their keyframes, and this says when time slows.</summary>
public sealed partial class BossLevel
    : BaseMonoController,
        ILevelConstructable,
        IMessageListener<ShowIntroMessage>,
        IMessageListener<StageProgressMessage>,
        IMessageListener<LevelFailedMessage>,
        IMessageListener<LevelCompleteMessage>
{
    private LevelIntro? _intro;

    public required PlayerBossFightCharacter PlayerBossFightCharacter { get; init; }
    public required BossCharacter BossCharacter { get; init; }
    public required IReadOnlyList<TimeZoneBoss> BossTimeZones { get; init; }

    /// <summary>The camera's track in normal time, of one keyframe or more.</summary>
    public required IReadOnlyList<BossCameraSettings> CamSettings { get; init; }

    public required IReadOnlyList<BossCameraSettings> CamSettingsSlowMotion { get; init; }

    /// <summary>When the player changes between one gun and both.</summary>
    public IReadOnlyList<PlayerShotTime> PlayerShots { get; init; } = [];

    /// <summary>The henchmen. Here their start times are game seconds from the start of the duel.</summary>
    public IReadOnlyList<EnemyCharacter> EnemyCharacters { get; init; } = [];

    /// <summary>Where a shop stands, if not at the player's last keyframe.</summary>
    public Node? ShopSpawnPoint { get; init; }

    public LevelSettingsType Setting { get; set; }

    /// <summary>The keyframes are wherever they hang below its node; these are in order of time.</summary>
    public PlayerWayPoint[] PlayerWayPoints => Keyframes<PlayerWayPoint>();

    public BossWayPoint[] BossWayPoints => Keyframes<BossWayPoint>();

    private static CameraBossFightController DuelCamera =>
        GlobalManager.GetModule<CameraModule>().BossGameplayCameraController;

    public override void ControllerInit()
    {
        Listen<ShowIntroMessage>(this);
        Listen<StageProgressMessage>(this);
        Listen<LevelFailedMessage>(this);
        Listen<LevelCompleteMessage>(this);
        PlayerBossFightCharacter.Init(PlayerWayPoints);
        BossCharacter.Init(BossWayPoints);
        DuelCamera.SetWayPoints([.. Node.FindAllBelow<CameraWayPoint>().OrderBy(point => point.Time)]);
        DuelCamera.SetSettings(CamSettings, CamSettingsSlowMotion);
        Messenger.Send(new StageProgressMessage(0, BossTimeZones.Count));
        base.ControllerInit();
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        _intro?.End();
        PlayerBossFightCharacter.ControllerDestroy();
        BossCharacter.ControllerDestroy();
    }

    public (Vector3 Position, Quaternion Rotation) GetShopPositionAndRotation()
    {
        var place = ShopSpawnPoint ?? PlayerWayPoints[^1].Node;
        return (place.Position, place.Rotation);
    }

    public void OnMessage(ShowIntroMessage message) => _intro = LevelIntro.Begin(this, BossTimeZones.Count);

    // Only the start of the run is a fraction: the windows count in whole numbers.
    public void OnMessage(StageProgressMessage message)
    {
        if (message.CurrentProgress is > 0 and < 1)
            StartTimeline();
    }

    public void OnMessage(LevelFailedMessage message) => StopTimeline();

    public void OnMessage(LevelCompleteMessage message) => StopTimeline();

    protected override void OnStart() => SoundModule.Instance?.PlayBossLevel();

    private T[] Keyframes<T>()
        where T : DuelWayPoint => [.. Node.FindAllBelow<T>().OrderBy(keyframe => keyframe.Time)];
}
