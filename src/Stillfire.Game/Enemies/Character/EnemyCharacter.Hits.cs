/*
 * Takes an enemy from a hit to his death. Hit lets a standing cover absorb the shot, deducts
 * health, and then calls Flinch for a survivor or Die for one who has none left. Die stops what
 * still moves him and hands the body to the ragdoll through MakeBodyPhysical, at once or after the
 * short Electrocute. The running effects are kept in _blink and _electrocution so that a later
 * step can end them.
 */
namespace Stillfire.Game.Enemies;

// Being hit, and dying.
public sealed partial class EnemyCharacter : IBleeding
{
    private const float NextTutorDelay = 0.5f;
    internal const float BombSpeedPerRecoil = 120;
    private const float ElectroSeconds = 0.18f;
    private const float ElectroVolume = 0.5f;
    private const float DeadGray = 0.8f;

    private Tween? _blink;
    private Tween? _electrocution;

    /// <summary>The colours that turn grey in death.</summary>
    public static IReadOnlyList<string> MaterialColorProps { get; } =
    [Shader.FalloffColor, Shader.Diffuse, Shader.SelfShadowColor];

    /// <summary>At the hit point. A bullet may bring its own.</summary>
    public Template<Node>? BloodParticles { get; set; }

    /// <summary>By gun: the effect that stays on the struck bone.</summary>
    public IReadOnlyList<Template<Node>> HitParticles { get; init; } = [];

    /// <summary>By gun: the effect that stays where the bone was struck.</summary>
    public IReadOnlyList<Template<Node>> HitParticles01 { get; init; } = [];

    public Template<Node>? TemplateToDropOnDeath { get; set; }

    public override int RemoveShotPierce => StandingCover?.RemoveShotPierce ?? 1;

    /// <summary>
    /// Becomes null once the cover is broken or gone, and from then on shots reach him.
    /// </summary>
    private EnemyCover? StandingCover => EnemyCover is { Exists: true, IsDead: false } ? EnemyCover : null;

    /// <summary>Gives what belonged to an enemy the grey of the dead.</summary>
    public static void MakeGray(params IEnumerable<Renderer> renderers) =>
        MaterialUtils.MakeGray(renderers, MaterialColorProps, DeadGray);

    /// <summary>
    /// Goes through all the checks of Hit, so a standing cover still takes a shot in his place.
    /// </summary>
    public void HitDeadly(Vector3 direction, Vector3 point, Node? bone, float recoil, bool isBomb) =>
        Hit(direction, point, bone, HealthPoints.CurrentHp, recoil, isBomb);

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        if (!CanBeShotAt)
            return;
        if (StandingCover is { } cover)
        {
            // A bomb harms both: the cover takes the full damage, and so does he.
            cover.HitCover(damage);
            if (!isBomb)
                return;
        }

        var deducted = HealthPoints.DeductHp(damage);
        // Damage that deducts nothing shows no number.
        if (deducted > 0 && HealthBar.IsVisible)
            DamageToastSpawner.SpawnDamageToast(deducted, point, direction);
        bone ??= Node;
        // These effects are chosen by the active gun, so a bomb leaves them out and only sheds the
        // general blood below.
        if (!isBomb)
        {
            Bleed(Blood.ForActiveGun(HitParticles), bone.Position, direction, bone);
            Bleed(Blood.ForActiveGun(HitParticles01), bone.Position, direction, Root);
        }

        if (!HealthPoints.IsZeroHp)
            Flinch();
        else if (!IsDead)
            Die();
        if (IsDead && isBomb)
        {
            // The bones must be free of the kinematic state before the push, or the velocity would
            // not carry them. This also cuts an electrocution short.
            MakeBodyPhysical();
            // Only the direction's heading counts, not its length: a recoil of 0.05 adds 6 units a
            // second.
            Ragdoll.Hips.Velocity += direction.Normalized * recoil * BombSpeedPerRecoil;
        }

        PlayerCharacter.Instance?.OnEnemyHit(this);
        Bleed(BloodParticles, point, direction, bone);
        EnemyBehavior.OnHit(bone);
    }

    private void Bleed(Template<Node>? effect, Vector3 position, Vector3 direction, Node parent)
    {
        if (!Blood.IsOn || effect is null)
            return;
        // Recoloured before it is in play, which is when its first drops get their colour.
        var spray = effect();
        EnemyBehavior.OnBloodParticlesCreated(spray);
        Scene.Spawn(spray, position, Quaternion.Look(direction), parent);
    }

    private void Flinch()
    {
        // Stands before the blink check, so that quick hits still bring the tutor back.
        if (WantsTutor)
            ShowTutor(NextTutorDelay);
        if (_blink is { IsActive: true })
            return;
        _blink = CharacterUtils.CreateBlinkEffect(BodyMesh);
        CharacterUtils.CreateDamagedEffect(Animator);
    }

    private void Die()
    {
        // The flight and the tweens on his Node would otherwise go on placing him while the
        // ragdoll falls.
        _flight?.Kill();
        // Frees the body from whatever carried him, so it stays behind when that moves on.
        Node.SetParent(null);
        Tween.KillAllOf(Node);
        TutorialLayout.Instance?.TryHideTutorialMessage(this);
        IsPotentiallyDead = IsDead = true;
        HealthBar.SetVisible(false, animate: true);
        WarningSign.Hide();
        JetPack.SetForce(0);
        if (TemplateToDropOnDeath is not null)
            Scene.Spawn(TemplateToDropOnDeath(), Node.Position, Node.Rotation);
        if (DataModule.Instance.GameSession.GameplayPhase == GameplayPhase.Game && IsInView)
            VibrationManager.Haptic(HapticType.LightImpact);

        if (DataModule.Instance.PlayerGuns.ActivePlayerGun.GunVariantKey == GunVariantKey.ELECTRO)
            Electrocute();
        else
            MakeBodyPhysical();
        GunController.Drop();

        // A flash that is still fading would paint the living colours back.
        _blink?.Kill();
        if (DebugMenuLayout.IsOnRecolorEnemies)
            MakeGray(BodyMesh);
    }

    private void Electrocute()
    {
        // Without the rig's weight, aiming no longer bends the body away from the electro clip.
        BodyRig.Weight = 0;
        Animator.SetTrigger(ElectroTrigger);
        SoundModule.Instance?.PlayElectroHitLoop(ElectroVolume, Node);
        // For 0.18 seconds he is kept turned to the player, upright because the height is dropped,
        // and then he falls. If the sequence is killed early, OnKill still stops the sound loop.
        _electrocution = new Sequence()
            .Wait(ElectroSeconds)
            .OnUpdate(() => Node.Rotation = Quaternion.Look((Player.Node.Position - Node.Position).GetXZ()))
            .OnComplete(MakeBodyPhysical)
            .OnKill(() => SoundModule.Instance?.StopElectroHitLoop(Node))
            .LinkedTo(this);
    }

    private void MakeBodyPhysical()
    {
        // Ends the turning first, since it would fight the physics for his rotation. Hit may call
        // this again after Die has done so.
        _electrocution?.Kill();
        Animator.Enabled = false;
        SetRagdollKinematic(false);
    }
}
