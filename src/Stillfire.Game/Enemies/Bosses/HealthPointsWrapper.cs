namespace Stillfire.Game.Enemies;

/// <summary>Shares hit points out over several zones, so that no zone can take more than its own share.</summary>
public sealed class HealthPointsWrapper
{
    private readonly HealthPoints _healthPoints;
    private readonly int _hpPerTimezone;
    private int _timezonesLeft;

    public HealthPointsWrapper(HealthPoints healthPoints, int hpPerTimezone, int surviveTimezones)
    {
        (_healthPoints, _hpPerTimezone, _timezonesLeft) = (healthPoints, hpPerTimezone, surviveTimezones);
        healthPoints.MaxHp = hpPerTimezone * surviveTimezones;
        healthPoints.CurrentHp = healthPoints.MaxHp;
    }

    public bool IsHpAtMinAllowedValue => _healthPoints.CurrentHp.Approximately(EvalCurrentMinAllowedHp());

    public void CountTimezone() => _timezonesLeft = Math.Max(0, _timezonesLeft - 1);

    public float EvalCurrentMinAllowedHp() => _timezonesLeft * _hpPerTimezone;

    /// <summary>Returns what came off.</summary>
    public float TryDealDamage(float damage)
    {
        var allowed = MathF.Min(damage, MathF.Max(0, _healthPoints.CurrentHp - EvalCurrentMinAllowedHp()));
        return allowed.IsZero() ? 0 : _healthPoints.DeductHp(allowed);
    }
}
