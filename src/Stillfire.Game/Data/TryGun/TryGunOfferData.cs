namespace Stillfire.Game.Data;

/// <summary>Why a gun is offered: every few levels, or because the player keeps failing.</summary>
public enum TryGunOfferType
{
    Periodic,
    Generic,
}

/// <summary>Decides when the player is offered a stronger gun for one level, and which.</summary>
public sealed class TryGunOfferData(ZubKitGameConfig remote, GameBalance balance, GunShopData gunShop)
{
    private readonly TryGunOfferDataConfig _config = new(remote, balance);
    private readonly PlayerPrefsIntValue _lastShownAtLevel = new(
        SaveKeys.TRY_GUN_LAST_SHOWN_PERIODIC_OFFER_AT_LEVEL,
        0
    );

    /// <summary>A level number that only grows, so that each periodic offer is shown once.</summary>
    public int LastShownPeriodicOfferAtLevel
    {
        get => _lastShownAtLevel.Value;
        set =>
            _lastShownAtLevel.Value =
                value > _lastShownAtLevel.Value
                    ? value
                    : throw new ArgumentException(
                        "The level number must be greater than the last one saved.",
                        nameof(value)
                    );
    }

    public bool ShouldShowPeriodicOffer(int levelNum)
    {
        DataUtils.ValidateLevelNum(levelNum);
        var sinceFirst = levelNum - _config.PeriodicOfferShowFromLevel;
        return sinceFirst >= 0
            && sinceFirst % _config.PeriodicOfferShowPeriodLevels == 0
            && levelNum > LastShownPeriodicOfferAtLevel;
    }

    public GunData GeneratePeriodicTryGunOffer(int levelNum)
    {
        if (levelNum < _config.PeriodicOfferShowFromLevel)
            throw new ArgumentException(
                "Level number is less then the periodic offer level requirement.",
                nameof(levelNum)
            );
        var turn = (levelNum - _config.PeriodicOfferShowFromLevel) / _config.PeriodicOfferShowPeriodLevels;
        var guns = _config.PeriodicOfferGunVariants;
        return GunData.Create(levelNum, _config.PeriodicOfferGunTierKey, guns[turn % guns.Length]);
    }

    public bool ShouldShowGenericOfferOnLevelRetry(int levelNum, int retryCount)
    {
        var interval = _config.GenericOfferShowOnEachLevelRetry;
        return interval != 0
            && levelNum >= _config.GenericOfferShowFromLevel
            && retryCount >= interval
            && retryCount % interval == 0;
    }

    /// <summary>A taste of what the gun shop will sell next.</summary>
    public GunData GenerateGenericTryGunOffer(int levelNum)
    {
        var tierKey = _config.GenericOfferGunTierKey;
        var offers = gunShop.GenerateGunShopOffers(levelNum);
        if (offers.FirstOrDefault(offer => offer.GunData?.ProgressionTierKey == tierKey, offers[^1]).GunData is { } gun)
            return gun;
        // A player who has bought every gun of the shop's track meets this in plain play: it is worth a line in the
        // log, but it is not a fault of the game, and the offer still lends a gun.
        Log.Warning("There's no matching GunShopItemData item to pick the gun from...");
        return GunData.Create(levelNum, tierKey, GunVariantKey.PLASMA);
    }
}
