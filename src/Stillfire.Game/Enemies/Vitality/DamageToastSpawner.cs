namespace Stillfire.Game.Enemies;

/// <summary>Shows the damage that its object takes. Hits that land close together add up to one number.</summary>
public sealed class DamageToastSpawner(Template<DamageToast> damageToastTemplate) : Component
{
    private const float GatherSeconds = 0.05f;

    private float _damageSum;
    private Tween? _timer;

    public void SpawnDamageToast(float damage, Vector3 point, Vector3 direction)
    {
        if (Platform.Config.IsSegmentedHpBars)
            return;
        _damageSum += damage;
        _timer?.Kill();
        _timer = Tween.After(GatherSeconds, () => Show(point, direction)).OnRealTime().LinkedTo(this);
    }

    private void Show(Vector3 point, Vector3 direction)
    {
        Scene.Spawn(damageToastTemplate(), point, Quaternion.Look(direction.GetXZ())).Setup(_damageSum);
        _damageSum = 0;
    }
}
