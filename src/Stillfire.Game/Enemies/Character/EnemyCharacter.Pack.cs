namespace Stillfire.Game.Enemies;

// As one of a pack he is moved and started by it, dies when left behind, and kills by touch.
public sealed partial class EnemyCharacter
{
    private float _randomDelayStartAnimation;
    private float _secondsOutOfView;

    public bool IsFromPack { get; private set; }

    /// <param name="action">What he plays while the pack carries him.</param>
    /// <param name="setting">Replaces his action's setting.</param>
    /// <param name="randomDelayStartAnimation">The longest that he may wait before he starts, in real seconds.</param>
    /// <param name="initiallyHidden">Unseen until the pack sets off.</param>
    public void InitFromPack(
        EnemyActionType action,
        EnemyActionSetting? setting,
        float randomDelayStartAnimation,
        bool initiallyHidden
    )
    {
        (IsFromPack, RotationFollowsPlayer) = (true, false);
        (EnemyActionType, InitiallyHidden) = (action, initiallyHidden);
        _randomDelayStartAnimation = randomDelayStartAnimation;
        if (setting is null)
            return;
        (BodyIKMode, HeadIKMode, ArmsIKMode) = (
            Mode(setting.UseBodyIK),
            Mode(setting.UseHeadIK),
            Mode(setting.UseArmsIK)
        );
        ActiveArms = setting.ActiveArms;

        static AutoAimingMode Mode(bool aims) => aims ? AutoAimingMode.Enable : AutoAimingMode.Disable;
    }

    private static void KillQuietly(BaseCharacter victim, float damage) =>
        victim.Hit(Vector3.Zero, Vector3.Zero, victim.GetBoneTransforms().GetRand(), damage, recoil: 0, isBomb: false);

    private void HuntWithPack()
    {
        _secondsOutOfView = IsInView ? 0 : _secondsOutOfView + Time.PauseAwareUnscaledDeltaTime;
        if (_secondsOutOfView > Platform.Config.timeZombieLeavesCameraView)
            KillQuietly(this, HealthPoints.CurrentHp);

        var distance = (Player.AimTarget - AimTarget).GetXZ().Length();
        if (IsDead || Player.IsDead || distance >= Platform.Config.allowedDistanceFromZombieToPlayer)
            return;
        StopAction();
        KillQuietly(Player, float.MaxValue);
    }
}
