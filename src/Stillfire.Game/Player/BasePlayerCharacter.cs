namespace Stillfire.Game.Player;

/// <summary>What the runner and the boss-fight player share: two guns, a clip, an outfit, and death at the first hit.</summary>
public abstract class BasePlayerCharacter
    : BaseCharacter,
        IMessageListener<UpdateOutfitMessage>,
        IMessageListener<OpenInventoryLayoutMessage>,
        IMessageListener<CloseInventoryLayoutMessage>
{
    private const int ReloadLayer = 1;
    private const float ReloadBlendSeconds = 0.1f;
    private const float ReloadHoldSeconds = 1.3266666f;

    protected const string IdleTrigger = "Idle";
    private const string LookingAroundFlag = "LookingAround";
    private const string LookAroundTrigger = "LookingAround2";
    private const string ReloadTrigger = "Reload";

    private readonly Subscriptions _subscriptions = new();
    private Sequence? _reloadBlend;

    public required Animator Animator { get; init; }
    public required PlayerGear Gear { get; init; }
    public GunClip Clip { get; } = new();
    public override bool IsEnemy => false;

    /// <summary>All that the lobby's and the reload's code may set on either hero's animator.</summary>
    public static IEnumerable<(string Name, ParameterKind Kind)> SharedAnimatorParameters =>
        [
            (IdleTrigger, ParameterKind.Trigger),
            (LookingAroundFlag, ParameterKind.Flag),
            (LookAroundTrigger, ParameterKind.Trigger),
            (ReloadTrigger, ParameterKind.Trigger),
        ];

    protected static GameSessionData Session => DataModule.Instance.GameSession;
    protected static GunData ActiveGun => DataModule.Instance.PlayerGuns.ActivePlayerGun;
    protected static GameProcessModule GameProcess => GlobalManager.GetModule<GameProcessModule>();
    protected static bool HasShopAtFinish => Session.GetShopTypeAtCurrentLevel() is not null;
    protected TimeModule Time => field ??= GlobalManager.GetModule<TimeModule>();

    /// <summary>How much larger than life his colliders are while he lives.</summary>
    protected abstract float ColliderScale { get; }

    /// <summary>How fast he was going, in game time, as he falls limp.</summary>
    protected virtual Vector3 Momentum => Vector3.Zero;

    /// <summary>Whether he may look about and turn to the camera, which he cannot on a bike.</summary>
    protected bool AllowsSpecialAnimations { get; set; } = true;

    public abstract void InstantlyKill();

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb) =>
        InstantlyKill();

    /// <summary>Stops listening and waiting, as the level is torn down.</summary>
    public void ControllerDestroy()
    {
        _subscriptions.Clear();
        StopRoutines();
    }

    public void OnMessage(UpdateOutfitMessage message)
    {
        if (
            AllowsSpecialAnimations
            && !Animator.GetBool(LookingAroundFlag)
            && Session.GameplayPhase == GameplayPhase.PreGame
        )
        {
            Animator.SetBool(LookingAroundFlag, true);
            Animator.SetTrigger(LookAroundTrigger);
        }
        RefreshOutfit();
    }

    public void OnMessage(OpenInventoryLayoutMessage message)
    {
        if (AllowsSpecialAnimations)
            Gear.InventoryTurn.FaceCamera();
    }

    public void OnMessage(CloseInventoryLayoutMessage message)
    {
        if (!AllowsSpecialAnimations)
            return;
        Gear.InventoryTurn.TurnBack();
        Animator.SetBool(LookingAroundFlag, false);
        Animator.ResetTrigger(LookAroundTrigger);
        Animator.SetTrigger(IdleTrigger);
    }

    protected override void OnCreate() => ResizeColliders(ColliderScale);

    protected override void OnDestroy() => ControllerDestroy();

    /// <summary>Dresses and arms him, and has him follow the lobby's screens.</summary>
    protected void Prepare()
    {
        RefreshOutfit();
        RefreshGun();
        Listen<UpdateOutfitMessage>(this);
        Listen<OpenInventoryLayoutMessage>(this);
        Listen<CloseInventoryLayoutMessage>(this);
    }

    /// <summary>Subscribes until the teardown.</summary>
    protected void Listen<T>(IMessageListener<T> listener)
        where T : IMessage => _subscriptions.Add(listener);

    protected void RefreshGun()
    {
        Gear.Arm(ActiveGun.GunVariantData);
        Clip.Fill(ActiveGun.ShotCapacity);
    }

    protected void PlayReloadAnimation(Ease blend)
    {
        Animator.SetTrigger(ReloadTrigger);
        Gear.ReloadEmitter.Play();
        _reloadBlend?.Kill();
        _reloadBlend = new Sequence()
            .Then(Animator.BlendLayerTo(ReloadLayer, 1, ReloadBlendSeconds).Eased(blend))
            .Wait(ReloadHoldSeconds)
            .Then(Animator.BlendLayerTo(ReloadLayer, 0, ReloadBlendSeconds).Eased(blend))
            .LinkedTo(this);
    }

    /// <summary>Lets him fall limp, which loses a level that is still being played.</summary>
    protected void Die(HapticType haptic)
    {
        IsDead = true;
        Animator.Enabled = false;

        // A first-person camera hides the head by shrinking it, and the animator will not bring it back now.
        Ragdoll.Head.Node.LocalScale = Vector3.One;
        ResizeColliders(1 / ColliderScale);
        SetRagdollKinematic(false);

        // A limp body would start at rest, but one that was running or leaping goes on as it went: shot in a leap over
        // a gap, or over a row of trolleys, he comes down where the leap was taking him, and not in the gap or behind
        // the row, out of the failed screen's sight. It is measured on what carries him, not on his bones, which the
        // animation moves in steps of a frame, so it is the same at any frame rate.
        foreach (var body in Rigidbodies)
            body.Velocity = Momentum;
        VibrationManager.Haptic(haptic);
        if (Session.GameplayPhase == GameplayPhase.Game)
            GameProcess.PlayerWasHit();
    }

    private void RefreshOutfit() =>
        Gear.CharacterSkins.InitSkin(DataModule.Instance.CharacterOutfits.GetActiveCharacterOutfit().Id);
}
