/*
 * Takes the starting gun and the video offer's figures from the remote configuration, fills in a
 * default tier and variant where none is given, then checks the result. PlayerGunsData builds it
 * before loading the guns, because repairing the save draws on the starting gun. The properties
 * have no setters, so the values stay as they were checked.
 */
using static Stillfire.Game.Data.DataUtils;

namespace Stillfire.Game.Data;

/// <summary>The gun that a new player starts with, and what a video pays towards an upgrade.</summary>
internal sealed class PlayerGunsDataConfig
{
    public PlayerGunsDataConfig(ZubKitGameConfig remote, GameBalance balance)
    {
        InitialGunProgTierKey = remote.playerInitialGunProgTierKey ?? GunProgressionTierConfig.KeyCheap;
        InitialGunBaseLevel = remote.playerInitialGunBaseLevel;
        InitialGunVariant = remote.playerInitialGunVariantAlias is { } alias
            ? ResolveGunVariant(alias)
            : GunVariantKey.DETECTIVE;
        // Without a constant reward, at 0.5 and an upgrade cost of 100, a player missing 50 gets
        // an offer and one missing 51 does not.
        CcyOfferUpgradeCostPrcMaxDiff = remote.gunUpgradeCcyOfferUpgradeCostPrcMaxDiff;
        CcyOfferRewardStep = remote.gunUpgradeCcyOfferRewardStep;
        CcyOfferConstantReward = remote.gunUpgradeCcyOfferConstantReward;

        Require(InitialGunBaseLevel > 0, "InitialGunBaseLevel must be a positive number.");
        RequireTier(balance, InitialGunProgTierKey);
        Require(
            CcyOfferRewardStep > 0 && CcyOfferUpgradeCostPrcMaxDiff > 0,
            "Invalid rewarded currency offer configuration."
        );
        // Zero turns the constant reward off, and the offer then depends on the share and the
        // step.
        Require(CcyOfferConstantReward >= 0, "CcyOfferConstantReward must be a positive number or zero.");
    }

    public GunVariantKey InitialGunVariant { get; }
    public string InitialGunProgTierKey { get; }
    public int InitialGunBaseLevel { get; }

    /// <summary>The largest share of an upgrade's price that a video makes up.</summary>
    public float CcyOfferUpgradeCostPrcMaxDiff { get; }
    public int CcyOfferRewardStep { get; }
    public int CcyOfferConstantReward { get; }
}
