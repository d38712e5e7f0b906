namespace Stillfire.Game.Enemies;

/// <summary>Damage was taken; the amount is what was asked for, also when less was left.</summary>
public readonly record struct DamageDealtMessage(HealthPoints HealthPoints, float DamageAmount) : IMessage;

/// <summary>The hit points of whatever takes damage in steps. What dying means is its owner's business.</summary>
public sealed class HealthPoints : Component
{
    private const float DefaultHp = 100;

    private float _maxHp = DefaultHp;
    private float _currentHp = DefaultHp;

    /// <summary>With the amount that was asked for.</summary>
    public event Action<HealthPoints, float>? OnDeductedHpEvent;

    public event Action<HealthPoints>? OnZeroHpEvent;
    public event Action<HealthPoints>? OnSetupHpEvent;

    /// <summary>Setting it raises no event, not even at zero.</summary>
    public float CurrentHp
    {
        get => _currentHp;
        set => _currentHp = MathF.Max(0, MathF.Min(value, _maxHp));
    }

    /// <summary>Setting it raises no event, and never raises the current hit points.</summary>
    public float MaxHp
    {
        get => _maxHp;
        set => (_maxHp, _currentHp) = (value, MathF.Min(_currentHp, value));
    }

    public bool IsZeroHp => _currentHp == 0;
    public float HpPercentage => _currentHp.SafeDivision(_maxHp);

    public void SetupHp(float maxHp)
    {
        _maxHp = _currentHp = maxHp;
        OnSetupHpEvent?.Invoke(this);
    }

    /// <summary>Returns the whole amount, even for an overkill; 0 when there was nothing left to take.</summary>
    public float DeductHp(float amount)
    {
        if (IsZeroHp)
            return 0;
        _currentHp = MathF.Max(0, _currentHp - amount);
        OnDeductedHpEvent?.Invoke(this, amount);
        Messenger.Send(new DamageDealtMessage(this, amount));
        if (IsZeroHp)
            OnZeroHpEvent?.Invoke(this);
        return amount;
    }

    protected override void OnCreate() => _currentHp = _maxHp;
}
