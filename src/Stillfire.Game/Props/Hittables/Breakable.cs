/*
 * Takes a pane from Intact through Shattered to Broken, and never back. Shots and blasts come in
 * through Hit and wear down the HealthPoints; bodies that touch it come in through OnTouched, and
 * some of them break it whatever is left. Both call TryShatter before TryBreak, because TryBreak
 * acts only on a shattered pane. Breaking switches the colliders off, lets the frame fall if it is
 * set up to, and releases the pieces made by TryShatter.
 */
namespace Stillfire.Game.Props;

/// <summary>A pane or a panel. The first knock cracks it into pieces, which fly apart when it is out of hit points.</summary>
public sealed class Breakable
    : HittableProp,
        IContactListener,
        ITriggerListener,
        IMessageListener<PlayerActiveGunConfigChangedMessage>
{
    private const float FrameAngularDamping = 10;
    private const float FrameBlastForce = 100;
    private const float FrameBlastRadius = 100;

    private BreakState _breakState;
    private IReadOnlyList<BreakableDebris> _shatteredPieces = [];

    private enum BreakState
    {
        Intact,

        /// <summary>The pieces have replaced the mesh, and are still in their places.</summary>
        Shattered,
        Broken,
    }

    /// <summary>The same thing in pieces, each a body with a collider.</summary>
    public Template<Node>? ShatteredStatePrefab { get; init; }

    /// <summary>Shown where it is first struck.</summary>
    public Template<Node>? Particles { get; init; }

    /// <summary>Those that are switched off when it breaks; if empty, all on its node.</summary>
    public IReadOnlyList<Collider> Colliders { get; init; } = [];

    public Node? Frame { get; init; }

    /// <summary>Off until the frame falls.</summary>
    public IReadOnlyList<Collider> FrameColliders { get; init; } = [];

    /// <summary>The frame falls when the pane breaks.</summary>
    public bool IsEnableFramePhysics { get; init; }

    public bool IsIgnoreEnemies { get; init; }
    public bool IsIgnorePlayer { get; init; }
    public bool IsIgnoreCar { get; init; }
    public bool IsIgnoreBombs { get; init; } = true;

    /// <summary>It is heard when it breaks, rather than at every hit.</summary>
    public bool PlayGlassBreakSound { get; init; }

    /// <summary>It takes as much as a tough enemy of this level does.</summary>
    public bool SetupWithEnemyHpAmount { get; init; }

    public override bool IsDead => Health.IsZeroHp;

    private static LayerMask InstantBreakLayers => LayerBit.Player | LayerBit.Enemy | LayerBit.Car;

    /// <summary>
    /// Looked up at first use and then kept. A node without hit points gets a single one, so any
    /// hit of 1 or more breaks it.
    /// </summary>
    private HealthPoints Health =>
        field ??= Node.Find<HealthPoints>() ?? Node.Add(new HealthPoints { MaxHp = 1, CurrentHp = 1 });

    /// <summary>
    /// Counts for touches only: Hit does not ask it, so a blast does damage even with IsIgnoreBombs
    /// on.
    /// </summary>
    private LayerMask IgnoredLayers =>
        LayerBit.Default
        | LayerBit.IgnoreRaycast
        | LayerBit.ShootThrough
        | (IsIgnoreEnemies ? LayerBit.Enemy : LayerMask.None)
        | (IsIgnorePlayer ? LayerBit.Player : LayerMask.None)
        | (IsIgnoreCar ? LayerBit.Car : LayerMask.None)
        | (IsIgnoreBombs ? LayerBit.Bomb : LayerMask.None);

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        if (!isBomb && !PlayGlassBreakSound)
            SoundModule.Instance?.PlayEnvironmentHit();
        if (_breakState == BreakState.Broken)
            return;
        // With 30 hit points and shots of 10, the first shot cracks the pane and leaves 20, and
        // the third breaks it.
        TryShatter(point);
        Health.DeductHp(damage);
        if (Health.IsZeroHp)
            TryBreak(point, isBomb);
    }

    public void OnContact(Contact contact) => OnTouched(contact.OtherNode);

    public void OnTriggerEnter(Collider other) => OnTouched(other.Node);

    public void OnMessage(PlayerActiveGunConfigChangedMessage message) => SetupHp();

    protected override void OnCreate() => FrameColliders.For(collider => collider.Enabled = false);

    protected override void OnStart()
    {
        if (!SetupWithEnemyHpAmount)
            return;
        SetupHp();
        Messenger.Subscribe(this);
    }

    protected override void OnDestroy() => Messenger.Unsubscribe(this);

    /// <summary>
    /// Runs at the start and again whenever the active gun's config changes, which refills a pane
    /// that is only damaged. One at zero stays as it is, or a broken pane would count as alive
    /// again.
    /// </summary>
    private void SetupHp()
    {
        if (Health.IsZeroHp)
            return;
        Health.MaxHp = DataModule.Instance.Enemies.GetToughEnemyHpAtCurrentLevel();
        Health.CurrentHp = Health.MaxHp;
    }

    private void OnTouched(Node other)
    {
        if (IgnoredLayers.Contains(other.Layer))
            return;
        TryShatter(other.Position);
        // Player, enemies and cars break it at once. Anything else that is not ignored only cracks
        // it: a bomb, for instance, when IsIgnoreBombs is off.
        if (InstantBreakLayers.Contains(other.Layer))
            TryBreak(other.Position, isBomb: false);
    }

    private void TryShatter(Vector3 point)
    {
        if (_breakState != BreakState.Intact)
            return;
        _breakState = BreakState.Shattered;
        // A BreakableDebris locks itself when created, which holds the pieces in place until
        // TryBreak. Without a prefab the list stays empty, and the mesh merely disappears.
        if (ShatteredStatePrefab is not null)
        {
            var pieces = Scene.Spawn(ShatteredStatePrefab(), Node).FindAllBelow<Body>();
            _shatteredPieces = pieces.ConvertAll(piece => piece.Node.GetOrAddComponent<BreakableDebris>());
        }
        if (Particles is not null)
            Scene.Spawn(Particles(), point, Node.Rotation, Node);
        // Only the mesh goes: the colliders stay on, so the cracked pane can still be hit.
        Node.Find<MeshRenderer>()?.Enabled = false;
    }

    private void TryBreak(Vector3 point, bool isBomb)
    {
        if (_breakState != BreakState.Shattered)
            return;
        _breakState = BreakState.Broken;
        // After a touch there may be hit points left. Taking them all keeps IsDead in line with
        // the state.
        Health.DeductHp(Health.CurrentHp);
        if (PlayGlassBreakSound && DataModule.Instance.GameSession.GameplayPhase == GameplayPhase.Game)
            SoundModule.Instance?.PlayGlassBreak();
        // Has to come before DropFrame, or a frame collider that is also among these would be
        // switched off again.
        foreach (var collider in Colliders.Count > 0 ? Colliders : Node.FindAll<Collider>())
            collider.Enabled = false;
        DropFrame(point, isBomb);
        // A piece that has already been released, or no longer exists, ignores the call.
        foreach (var piece in _shatteredPieces)
            piece.TryReleaseLocked(point);
    }

    private void DropFrame(Vector3 point, bool isBomb)
    {
        // A frame without colliders of its own stays where it is, even if it is meant to fall.
        if (!IsEnableFramePhysics || Frame is not { Exists: true } || FrameColliders.Count == 0)
            return;
        FrameColliders.For(collider => collider.Enabled = true);
        var body = Frame.Add(new Body { AngularDamping = FrameAngularDamping });
        // Only a blast throws the frame; otherwise it gets a body and no push. The force is scaled
        // to one tick: at a tick of 0.02 s, 100 becomes 2.
        if (isBomb)
            body.AddBlast(FrameBlastForce * Clock.TickInterval, point, FrameBlastRadius);
    }
}
