/*
 * Gathers the settings of the periodic and the retry offers, with built-in values for the tiers
 * and guns left null, and checks the numbers and tier keys. The constructor does all the work, and
 * the properties cannot be set afterwards. TryGunOfferData does its level and retry arithmetic on
 * them without checking them again.
 */
using static Stillfire.Game.Data.DataUtils;
using static Stillfire.Game.Data.GunVariantKey;

namespace Stillfire.Game.Data;

/// <summary>When the two kinds of try-gun offer are due, and what they lend.</summary>
internal sealed class TryGunOfferDataConfig
{
    /// <summary>
    /// The order is the order of lending, and it wraps round. With a first level of 4 and an
    /// interval of 3, level 4 lends UZI, level 7 ASSASSIN, and level 25, at turn 7, UZI again.
    /// </summary>
    private static readonly GunVariantKey[] BuiltInPeriodicGuns = [UZI, ASSASSIN, MP5, ARX160, SABR, MK32, PLASMA];

    public TryGunOfferDataConfig(ZubKitGameConfig remote, GameBalance balance)
    {
        PeriodicOfferShowFromLevel = remote.tryGunPeriodicShowFromLevel;
        PeriodicOfferShowPeriodLevels = remote.tryGunPeriodicShowIntervalLevels;
        PeriodicOfferGunTierKey = remote.tryGunPeriodicGunTierKey ?? GunProgressionTierConfig.KeyHard;
        // Only null selects the built-in guns; a list that is given replaces them whole.
        PeriodicOfferGunVariants = remote.tryGunPeriodicGunVariantAliases is { } aliases
            ? ResolveGunVariants(aliases)
            : BuiltInPeriodicGuns;
        GenericOfferShowFromLevel = remote.tryGunGenericShowFromLevel;
        GenericOfferShowOnEachLevelRetry = remote.tryGunGenericShowOnLevelRetryInterval;
        GenericOfferGunTierKey = remote.tryGunGenericGunTierKey ?? GunProgressionTierConfig.KeyHard;

        Require(PeriodicOfferShowFromLevel > 0, "PeriodicOfferShowFromLevel should be a positive number.");
        // The interval is a divisor when the offer's due levels and turn are worked out, so 0
        // would throw there.
        Require(PeriodicOfferShowPeriodLevels > 0, "PeriodicOfferShowPeriodLevels should be a positive number.");
        RequireTier(balance, PeriodicOfferGunTierKey);
        Require(GenericOfferShowFromLevel > 0, "GenericOfferShowFromLevel should be a positive number.");
        // Zero passes because it is the off switch, tested before the retry count is divided by
        // it. With 3 the offer comes at retries 3, 6 and 9.
        Require(
            GenericOfferShowOnEachLevelRetry >= 0,
            "GenericOfferShowOnEachLevelRetry should be a positive number or zero."
        );
        RequireTier(balance, GenericOfferGunTierKey);
    }

    public int PeriodicOfferShowFromLevel { get; }
    public int PeriodicOfferShowPeriodLevels { get; }
    public string PeriodicOfferGunTierKey { get; }
    public GunVariantKey[] PeriodicOfferGunVariants { get; }
    public int GenericOfferShowFromLevel { get; }

    /// <summary>0 switches the generic offer off.</summary>
    public int GenericOfferShowOnEachLevelRetry { get; }
    public string GenericOfferGunTierKey { get; }
}
