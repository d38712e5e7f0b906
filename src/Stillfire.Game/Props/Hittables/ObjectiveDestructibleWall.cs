/*
 * Damage counts only while one flag is up, and the zone's begin and end calls switch that flag
 * together with the health bar. A hit that gets through takes its toll from the HealthPoints on
 * the same node. When none are left, the wall is marked dead, the flag and the bar go down, and
 * the solid part is switched off.
 */
namespace Stillfire.Game.Props;

/// <summary>A wall that is a time zone's objective, and can be damaged only while that zone runs.</summary>
public sealed class ObjectiveDestructibleWall : HittableProp, Timezone.ITimezoneListener
{
    private bool _canBeDestroyed;

    /// <summary>Switched off when the wall is destroyed.</summary>
    public required Node SolidWall { get; init; }
    public required HealthBar HealthBar { get; init; }
    public required DamageToastSpawner DamageToastSpawner { get; init; }
    public Node? AimPoint { get; init; }

    public override Vector3 AimTarget => (AimPoint ?? Node).Position;

    private HealthPoints Health => field ??= Node.Get<HealthPoints>();

    /// <summary>
    /// A wall that is already dead stays closed and without its bar if a zone begins again.
    /// </summary>
    public void OnTimezoneBegin(Timezone timezone) => SetDestructible(!IsDead);

    public void OnTimezoneEnd(Timezone timezone) => SetDestructible(false);

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        if (!_canBeDestroyed)
            return;
        // The toast shows what DeductHp reports, not the damage passed in.
        if (Health.DeductHp(damage) is > 0 and var dealt)
            DamageToastSpawner.SpawnDamageToast(dealt, point, direction);
        if (Health.IsZeroHp)
            OnWallDestroyed();
    }

    protected override void OnStart() => HealthBar.SetVisible(false, animate: false);

    private void OnWallDestroyed()
    {
        IsDead = true;
        SetDestructible(false);
        SolidWall.IsActive = false;
    }

    private void SetDestructible(bool canBeDestroyed)
    {
        _canBeDestroyed = canBeDestroyed;
        HealthBar.SetVisible(canBeDestroyed, animate: true);
    }
}
