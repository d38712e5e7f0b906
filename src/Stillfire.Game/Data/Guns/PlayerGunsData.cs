namespace Stillfire.Game.Data;

/// <summary>The guns that the player owns, the one selected, and the one lent for a level.</summary>
public sealed partial class PlayerGunsData
{
    private readonly PlayerGunsDataConfig _config;
    private readonly PlayerPrefsList<GunData> _guns;
    private readonly PlayerPrefsIntValue _selectedIndex = new(SaveKeys.PLAYER_SELECTED_GUN_INDEX, 0);
    private readonly PlayerActiveGunConfigChangeWatcher _watcher;

    public PlayerGunsData(ZubKitGameConfig remote, GameBalance balance)
    {
        _config = new(remote, balance);
        _guns = LoadGunList();
        RepairSave(balance);
        _watcher = new(this);
    }

    public IReadOnlyList<GunData> PlayerGuns => _guns;

    /// <summary>The gun in the runner's hands. Gameplay asks for this one; shops ask for the selected one.</summary>
    public GunData ActivePlayerGun => ForceActivePlayerGun ?? SelectedPlayerGun;

    public GunData SelectedPlayerGun
    {
        get =>
            HasValidSelection
                ? _guns[_selectedIndex.Value]
                : throw new InvalidOperationException($"Illegal active gun index: {_selectedIndex.Value}");
        set
        {
            var index = _guns.IndexOf(value);
            if (index < 0)
                throw new ArgumentException($"Cannot find the gun in the user gun collection. Gun id: {value}");
            if (index == _selectedIndex.Value)
                return;

            var previous = SelectedPlayerGun;
            _selectedIndex.Value = index;
            Messenger.Send(new SelectedGunChangedMessage(previous, value));
            if (ForceActivePlayerGun is null)
                Messenger.Send(new ActiveGunChangedMessage(SelectedPlayerGun));
        }
    }

    /// <summary>A gun that overrides the selection without being owned. Never saved.</summary>
    public GunData? ForceActivePlayerGun
    {
        get;
        set
        {
            if (value == field)
                return;
            var previous = field;
            field = value;
            Messenger.Send(new ForceActiveGunChangedMessage(previous, value));
            Messenger.Send(new ActiveGunChangedMessage(ActivePlayerGun));
        }
    }

    private bool HasValidSelection => _selectedIndex.Value >= 0 && _selectedIndex.Value < _guns.Count;

    public void Destroy() => _watcher.Destroy();

    public void AddPlayerGun(GunData gun)
    {
        _guns.Add(gun);
        Messenger.Send(new GunListChangedMessage());
    }

    /// <summary>The selection stays with its gun, or falls to the first if that is the one removed.</summary>
    public void RemovePlayerGun(GunData gun)
    {
        if (_guns.Count < 2)
            throw new InvalidOperationException("Cannot remove the only player gun.");
        if (!_guns.Contains(gun))
            throw new ArgumentException($"Cannot find the gun in the user guns collection. Gun id: {gun}");
        if (gun == SelectedPlayerGun)
            SelectedPlayerGun = _guns.First(other => other != gun);

        var selected = SelectedPlayerGun;
        _guns.Remove(gun);
        _selectedIndex.Value = _guns.IndexOf(selected);
        Messenger.Send(new GunListChangedMessage());
    }

    /// <summary>The caller has already taken the price.</summary>
    public void UpgradePlayerGun(GunData gun)
    {
        if (!_guns.Contains(gun))
            throw new ArgumentException($"The player doesn't own this gun: {gun}");
        if (!gun.CanBeUpgraded)
            throw new InvalidOperationException($"The gun cannot be upgraded: {gun}");
        gun.UpgradeLevel++;
        _guns.SaveBackedList();
        Messenger.Send(new GunUpgradedMessage(gun));
    }

    /// <summary>What a video would pay towards the gun's next upgrade; 0 when none is on offer.</summary>
    public int GetRewardedAdMoneyOfferAmount(GunData gun, int playerMoney)
    {
        var missing = gun.UpgradeCost - playerMoney;
        if (!gun.CanBeUpgraded || missing <= 0)
            return 0;
        if (_config.CcyOfferConstantReward > 0)
            return _config.CcyOfferConstantReward;
        var isClose = missing <= Scalar.FloorToInt(_config.CcyOfferUpgradeCostPrcMaxDiff * gun.UpgradeCost);
        return isClose ? MathfUtils.CeilToFixedStep(missing, _config.CcyOfferRewardStep) : 0;
    }

    public GunData FindHighestActualLevelGun() => _guns.MaxObject(gun => gun.ActualLevel);

    public GunData FindHighestBaseLevelGun() => _guns.MaxObject(gun => gun.BaseLevel);
}
