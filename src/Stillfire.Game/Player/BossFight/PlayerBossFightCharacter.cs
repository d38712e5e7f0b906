/*
 * Runs the hero's side of a duel as one timeline built from his keyframes. Init must come first,
 * as it sorts the keyframes, arms him and subscribes; the first stage progress strictly between 0
 * and 1 then starts the run. The timeline moves him, triggers his animations, blends his arm and
 * body rigs and opens his guns, and its completion reports the level as completed. Death kills the
 * timeline, and so does the end of the level, which also closes the guns and strikes a pose.
 */
namespace Stillfire.Game.Player;

/// <summary>The hero of a duel, who plays his keyframes and may fire whenever they have an arm fully aimed.</summary>
public sealed partial class PlayerBossFightCharacter
    : BasePlayerCharacter,
        IMessageListener<StageProgressMessage>,
        IMessageListener<LevelCompleteMessage>,
        IMessageListener<LevelFailedMessage>,
        IMessageListener<BossCharacterDiedMessage>
{
    private const float PauseBeforeShop = 0.75f;
    private const string StateNumber = "State";

    private IReadOnlyList<PlayerWayPoint> _playerWayPoints = [];
    /// <summary>
    /// Null until the run starts and not cleared afterwards, so a later progress message cannot
    /// start a second run.
    /// </summary>
    private Sequence? _timeline;
    /// <summary>
    /// True from the start of the run to EndDuel; touches fire nothing outside that span.
    /// </summary>
    private bool _isMove;

    public static PlayerBossFightCharacter? Instance
    {
        // A destroyed hero reads as null, which lets the next one created take the place.
        get => field is { Exists: true } ? field : null;
        private set;
    }

    public required ArmRig LeftArmRig { get; init; }
    public required ArmRig RightArmRig { get; init; }
    public required AimRig BodyRig { get; init; }

    protected override float ColliderScale => 2;

    /// <summary>All that his code may set on his animator, besides his keyframes' moves.</summary>
    public static IEnumerable<(string Name, ParameterKind Kind)> AnimatorParameters =>
        [.. SharedAnimatorParameters, (StateNumber, ParameterKind.Number)];

    private Gun GunL => Gear.GunL;
    private Gun GunR => Gear.GunR;

    /// <summary>Stands him at the first keyframe.</summary>
    public void Init(IReadOnlyList<PlayerWayPoint> playerWayPoints)
    {
        // Sorted here because the first entry is his starting place and InsertMoves pairs
        // neighbours as they come; an unsorted list could give a step a negative duration. The
        // list must not be empty.
        _playerWayPoints = [.. playerWayPoints.OrderBy(keyframe => keyframe.Time)];
        (Node.Position, Node.Rotation) = (_playerWayPoints[0].Position, _playerWayPoints[0].Rotation);
        Prepare();
        InitShooting();
        Listen<StageProgressMessage>(this);
        Listen<LevelCompleteMessage>(this);
        Listen<LevelFailedMessage>(this);
        Listen<BossCharacterDiedMessage>(this);
    }

    public override void InstantlyKill()
    {
        if (IsDead)
            return;
        _timeline?.Kill();
        Die(HapticType.Failure);
    }

    public void OnMessage(StageProgressMessage message)
    {
        if (_timeline is null && message.CurrentProgress is > 0 and < 1)
            StartPlayRun();
    }

    public void OnMessage(LevelCompleteMessage message) => EndDuel("StandVictory");

    public void OnMessage(LevelFailedMessage message) => EndDuel("StandLose");

    public void OnMessage(BossCharacterDiedMessage message) => Time.ResetTimeScale();

    protected override void OnCreate()
    {
        // Leaves before the base call, so a hero who is not wanted neither becomes the Instance
        // nor has his colliders resized.
        if (!Session.IsCurrentAirportBossLevel || Instance is not null)
        {
            Destroy();
            return;
        }
        Instance = this;
        base.OnCreate();
    }

    private void StartPlayRun()
    {
        _isMove = true;
        // An Idle trigger left pending, as closing the inventory may do, could otherwise pull him
        // out of the run.
        Animator.ResetTrigger(IdleTrigger);
        Animator.SetInteger(StateNumber, 1);

        _timeline = new Sequence().LinkedTo(Node);
        _timeline.InsertMoves(Node, _playerWayPoints);
        foreach (var keyframe in _playerWayPoints)
            _timeline.At(keyframe.Time, () => PlayMovementAnimation(keyframe));
        // With a shop at the finish, the level is reported as completed 0.75 seconds later.
        _timeline.Wait(HasShopAtFinish ? PauseBeforeShop : 0).OnComplete(() => GameProcess.LevelCompleted());

        InsertArmAiming(_timeline, keyframe => keyframe.LeftArmAimings, LeftArmRig, GunL);
        InsertArmAiming(_timeline, keyframe => keyframe.RightArmAimings, RightArmRig, GunR);
        _timeline.InsertAiming(
            _playerWayPoints,
            keyframe => keyframe.BodyAimings,
            BodyRig,
            BodyRig.Target,
            onStep: (from, to, t) => BodyRig.Roll = Scalar.Lerp(from.AngleZ, to.AngleZ, t)
        );
    }

    /// <summary>
    /// The gun's flag is set once, as each span begins, and holds until the next span. Keys
    /// weighted 0, 1, 1, 0 give three spans: raising (shut), holding (open) and lowering (shut).
    /// </summary>
    private void InsertArmAiming(
        Sequence timeline,
        Func<PlayerWayPoint, IReadOnlyList<AimingArm>> aimings,
        ArmRig arm,
        Gun gun
    ) =>
        timeline.InsertAiming(
            _playerWayPoints,
            aimings,
            arm,
            arm.Target,
            onStart: (from, to) => gun.IsActive = from.Weight >= 1 && to.Weight >= 1
        );

    private void PlayMovementAnimation(PlayerWayPoint keyframe)
    {
        Animator.Play(keyframe);
        if (keyframe is { MovementType: CharacterMovementType.Stand, StandType: StandType.KickDoor })
            StartBossDoors.Instance?.KickDoors();
    }

    private void EndDuel(string pose)
    {
        // Clearing _isMove matters as well as shutting the guns, since it is what turns touches
        // away.
        _isMove = GunL.IsActive = GunR.IsActive = false;
        _timeline?.Kill();
        // The last keyframe played may have left another speed, at which the pose would run.
        Animator.Speed = 1;
        Animator.SetTrigger(pose);
        LeftArmRig.Weight = RightArmRig.Weight = 0;
    }
}
