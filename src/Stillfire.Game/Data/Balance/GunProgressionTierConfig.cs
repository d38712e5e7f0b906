namespace Stillfire.Game.Data;

/// <summary>How far ahead of its base level a class of guns starts, how fast it grows and what that costs.</summary>
public sealed record GunProgressionTierConfig
{
    public const string KeyCheap = "cheap";
    public const string KeySoft = "soft";
    public const string KeyHard = "hard";

    public string TierKey { get; init; } = "";
    public int ConstantExtraLevels { get; init; }
    public int ExtraLevelsPerUpgrade { get; init; }

    /// <summary>How many level wins pay for all the upgrades of a gun of base level 1.</summary>
    public int UpgradeWinsBase { get; init; }
    public float UpgradeWinsMulMod { get; init; }
    public float UpgradeWinsPowMod { get; init; }

    /// <summary>How steeply the price rises from one upgrade to the next.</summary>
    public float UpgradeSharePowMod { get; init; }
    public float UpgradeMod { get; init; }

    /// <summary>Checked, but part of no formula.</summary>
    public float DmgMod { get; init; }

    /// <summary>How many level wins pay for a gun of base level 1 itself.</summary>
    public int OfferWinsBase { get; init; }
    public float OfferWinsMulMod { get; init; }
    public float OfferWinsPowMod { get; init; }
    public float OfferMod { get; init; }
}
