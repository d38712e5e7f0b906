/*
 * Turns the duellist's touches into shots. A touch counts only while the duel runs and the clip
 * can fire; TryShoot then finds a target, lets the tutorial accept or refuse it, picks the guns
 * and spends ammunition. Whether a gun may fire is decided elsewhere, by the IsActive flag that
 * the timeline's aiming spans set and by the gun's own cooldown.
 */
namespace Stillfire.Game.Player;

public sealed partial class PlayerBossFightCharacter
    : IMessageListener<TouchDownMessage>,
        IMessageListener<TouchUpMessage>,
        IMessageListener<ResetTimeScaleMessage>,
        IMessageListener<ActiveGunChangedMessage>
{
    private const float ScreenSplitDistance = 3;

    private bool _fireBothGuns;

    /// <summary>An automatic gun fires once to a touch.</summary>
    private bool _hasFiredThisTouch;

    /// <summary>The real time of the last attempt to fire; -1 before the first.</summary>
    public double LastShotTime { get; private set; } = -1;

    /// <summary>A point ahead of the camera, which divides the screen between the two guns.</summary>
    public Vector3 LookAtPos { get; init; }

    /// <summary>
    /// One bullet with a positive interval counts as automatic; three bullets with the same
    /// interval are a burst gun and do not.
    /// </summary>
    private static bool IsAutoShootMode => ActiveGun.GunVariantData is { BulletsPerShot: 1, BurstInterval: > 0 };

    /// <summary>Whether a tap fires both guns, or only the one on its side of the screen.</summary>
    public void SetArmsMode(bool isBoth) => _fireBothGuns = isBoth;

    public void Reload(bool withAnimation)
    {
        if (Clip.IsFull)
            return;
        Clip.Fill(Clip.Capacity);
        if (withAnimation)
            PlayReloadAnimation(Ease.OutQuad);
    }

    public void OnMessage(TouchDownMessage message)
    {
        if (_isMove && Clip.CanFire && !_hasFiredThisTouch && Camera.Main is { } camera)
            TryShoot(camera, message.ScreenPosition);
    }

    public void OnMessage(TouchUpMessage message) => _hasFiredThisTouch = false;

    /// <summary>
    /// Both guns stay shut until the start of a later aiming span opens them again.
    /// </summary>
    public void OnMessage(ResetTimeScaleMessage message) => GunL.IsActive = GunR.IsActive = false;

    public void OnMessage(ActiveGunChangedMessage message) => RefreshGun();

    private void InitShooting()
    {
        Listen<TouchDownMessage>(this);
        Listen<TouchUpMessage>(this);
        Listen<ResetTimeScaleMessage>(this);
        Listen<ActiveGunChangedMessage>(this);
    }

    private void TryShoot(Camera camera, Vector2 screenPosition)
    {
        var target = ShotUtil.FindPotentialTarget(camera.ScreenRay(screenPosition));
        var isTutored = ShotUtil.IsTutored;
        if (!ShotUtil.TryAnswerTutor(target))
            return;

        // Null means that both guns are tried. That also covers a single active gun: it answers a
        // tap on either side, as the inactive one refuses in TryShot.
        var only = !_fireBothGuns && GunL.IsActive && GunR.IsActive ? GunOnTappedSide(camera, screenPosition) : null;
        var burst = new ShotInfoFromOneBurstFactory();
        // Two separate statements, so that the left gun's success does not keep the right one from
        // firing.
        var firedLeft = only != GunR && GunL.TryShot(target.TargetPoint, burst);
        var firedRight = only != GunL && GunR.TryShot(target.TargetPoint, burst);
        // Stamped even when both guns refuse, but not when the tutorial turned the tap away.
        LastShotTime = Clock.RealTime;
        if (!firedLeft && !firedRight)
            return;

        _hasFiredThisTouch = IsAutoShootMode;
        if (Platform.Config.IsInfiniteAmmo)
            Clip.Announce();
        else
            Clip.Spend(isTutored);
    }

    private Gun GunOnTappedSide(Camera camera, Vector2 tap)
    {
        // Starts at the hero and goes 3 units along the camera's line to LookAtPos; the point's
        // screen X is the dividing line.
        var middle = Node.Position + (LookAtPos - camera.Node.Position).Normalized * ScreenSplitDistance;
        var isTapLeft = tap.X < camera.WorldToScreen(middle).X;
        var areUncrossed = camera.WorldToScreen(GunL.Node.Position).X < camera.WorldToScreen(GunR.Node.Position).X;
        // Arms may cross on screen. A left tap with GunL drawn to the right of GunR gives true
        // against false, and so picks GunR, the one seen on the left.
        return isTapLeft == areUncrossed ? GunL : GunR;
    }
}
