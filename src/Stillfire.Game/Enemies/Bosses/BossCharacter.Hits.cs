namespace Stillfire.Game.Enemies;

// His health, which is counted in windows, and its bar.
public sealed partial class BossCharacter
{
    private const float BarLift = 0.32f;
    private const float BarSmoothTime = 0.02f;
    private const float SignLift = 0.36f;
    private const float DrainSeconds = 1;
    private const float LastDrainSeconds = 0.5f;
    private const float DeadGray = 0.64f;

    /// <summary>The screens' margin, in screen units: the bar comes no nearer to the top of the frame.</summary>
    private const float ScreenMargin = 48;

    private int _hitsNeeded;
    private int _hitsTaken;
    private float _barHeight;
    private float _barHeightVelocity;
    private Tween? _drain;
    private Tween? _blink;

    /// <summary>The bar, on a node of its own.</summary>
    public required SpriteFillController HpBarFillController { get; init; }

    /// <summary>From his highest joint to the top of his head or hat.</summary>
    public required float HeadRoom { get; init; }

    /// <summary>The first one flashes; all turn grey.</summary>
    public required IReadOnlyList<Renderer> Renderers { get; init; }

    /// <summary>For a hit that counts.</summary>
    public Template<Node>? BloodParticles { get; init; }

    /// <summary>For any hit, by the player's gun.</summary>
    public IReadOnlyList<Template<Node>> HitParticles { get; init; } = [];

    /// <summary>How many windows the player must win.</summary>
    public void SetHealth(int health)
    {
        _hitsNeeded = health;
        HpBarFillController.Node.IsActive = true;
        HpBarFillController.SetColoredFillAmount(1);
        HpBarFillController.SetAlphaFillAmount(1);
    }

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        bone ??= Node;
        var wound = bone.Find<Collider>()?.Bounds.Center ?? bone.Position;
        var counts = IsPlayable && !IsDead;
        if (counts)
        {
            CountHit();
            Blood.Spray(BloodParticles, wound, direction, bone);
        }
        if (!isBomb)
            Blood.Spray(Blood.ForActiveGun(HitParticles), wound, direction, bone);

        if (counts && _hitsTaken >= _hitsNeeded)
        {
            Die();
            if (isBomb)
            {
                VibrationManager.Haptic(HapticType.LightImpact);
                Ragdoll.Hips.Velocity += direction.Normalized * recoil * EnemyCharacter.BombSpeedPerRecoil;
            }
        }
        else if (_blink is not { IsActive: true })
        {
            _blink = CharacterUtils.CreateBlinkEffect(Renderers[0]);
        }
    }

    private void CountHit()
    {
        IsPlayable = false;
        VibrationManager.Haptic(HapticType.LightImpact);
        var left = Scalar.InverseLerp(_hitsNeeded, 0, ++_hitsTaken);
        HpBarFillController.SetColoredFillAmount(left);
        _drain?.Kill();
        _drain = HpBarFillController.DOAlphaFill(left, left > 0 ? DrainSeconds : LastDrainSeconds).OnRealTime();
    }

    private void Die()
    {
        IsPotentiallyDead = IsDead = true;
        _blink?.Kill();
        _timeline?.Kill();
        Messenger.Send(new BossCharacterDiedMessage(this));
        MaterialUtils.MakeGray(Renderers, EnemyCharacter.MaterialColorProps, DeadGray);
        HpBarFillController.Node.ScaleTo(0, LastDrainSeconds).Eased(Ease.InBack).OnRealTime();
        WarningSign.Hide();
        Animator.Enabled = false;
        ResizeColliders(1 / ColliderScale);
        SetRagdollKinematic(false);
    }

    private void PlaceBarAndSign()
    {
        var top = float.MinValue;
        for (var i = 0; i < Colliders.Count; i++)
            top = MathF.Max(top, Colliders[i].Node.Position.Y);
        _barHeight = Scalar.SmoothDamp(
            _barHeight,
            top + HeadRoom + BarLift,
            ref _barHeightVelocity,
            BarSmoothTime,
            Clock.DeltaTime
        );
        var height = MathF.Min(_barHeight, HighestWholeInFrame());
        HpBarFillController.Node.Position = Node.Position with { Y = height };
        WarningSign.Node.Position = Node.Position with { Y = height + SignLift };
    }

    // Over the top collider, the bar may stand above the frame: when he has won, the camera turns down to the fallen
    // player and leaves the boss at its top edge, his arm raised. It then comes down to stay whole within the margin.
    private float HighestWholeInFrame()
    {
        if (Camera.Main is not { } camera)
            return float.PositiveInfinity;
        var limit = 1 - ScreenMargin / Screen.Size.Y;
        var halfHeight = HpBarFillController.GetSpriteRenderer().Size.Y / 2;
        return CameraUtil.HeightSeenAt(camera, Node.Position with { Y = 0 }, limit) - halfHeight;
    }
}
