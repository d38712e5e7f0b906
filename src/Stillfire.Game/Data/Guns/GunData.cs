/*
 * Holds the saved facts about one gun: which variant it is, its price tier, its base level and its
 * upgrades. Figures such as power and cost are worked out from these by GunStats.
 */
using System.Text.Json.Serialization;

namespace Stillfire.Game.Data;

/// <summary>One gun, owned or on offer. Two are the same gun only if they are the same object.</summary>
public sealed class GunData
{
    /// <summary>
    /// The JSON names are fixed apart from the property names, so a property can be renamed without
    /// losing stored values.
    /// </summary>
    [JsonPropertyName("_gunVariantKey")]
    public GunVariantKey GunVariantKey { get; set; }

    [JsonPropertyName("_progressionTierKey")]
    public string ProgressionTierKey { get; set; } = GunProgressionTierConfig.KeyCheap;

    [JsonPropertyName("_baseLevel")]
    public int BaseLevel { get; set; } = 1;

    [JsonPropertyName("_upgradeLevel")]
    public int UpgradeLevel { get; set; }

    /// <summary>
    /// The new gun starts with no upgrades.
    /// </summary>
    public static GunData Create(int baseLevel, string tierKey, GunVariantKey variant) =>
        new()
        {
            GunVariantKey = variant,
            ProgressionTierKey = tierKey,
            BaseLevel = baseLevel,
        };

    public override string ToString() =>
        $"_gunVariantKey: {GunVariantKey}, _progressionTierKey: {ProgressionTierKey}, "
        + $"_baseLevel: {BaseLevel}, _upgradeLevel: {UpgradeLevel}";
}
