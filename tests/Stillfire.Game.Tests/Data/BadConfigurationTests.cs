namespace Stillfire.Game.Tests;

public sealed class BadConfigurationTests : DataTest
{
    private const string Cheap = "{tierKey: 'cheap', extraLevelsPerUpgrade: 1}";
    private const string TwoTiers = $"gunProgressionTiers: [{Cheap}, {{tierKey: 'soft', extraLevelsPerUpgrade: 1}}";
    private const string HardTier = $"{TwoTiers}, {{tierKey: 'hard', extraLevelsPerUpgrade: 1, ";
    private const string UnknownTier = "Cannot find a gun progression tier with the name: gold";

    [Theory]
    [InlineData("chapterData: ' '", "\"chapterData\" game config field is empty")]
    [InlineData("chapterData: '{'", "Failed to parse chapter data.")]
    [InlineData("chapterData: {}", "Failed to parse chapter data. \"linearChapters\" field is not defined.")]
    [InlineData("gunProgressionTiers: '['", "Cannot parse GunProgressionTierConfig array from json: \"[\"")]
    [InlineData("gunProgressionTiers: []", "No gun progression tiers are specified.")]
    [InlineData("gunProgressionTiers: [{}]", "tierKey cannot be empty.")]
    [InlineData("gunProgressionTiers: [{tierKey: 'a'}]", "extraLevelsPerUpgrade should be a positive number.")]
    [InlineData(TwoTiers + "]", "Cannot find gun progression tier with the name: hard")]
    [InlineData(HardTier + "constantExtraLevels: -1}]", "constantExtraLevels should be zero or a positive number.")]
    [InlineData(HardTier + "dmgMod: -0.5}]", "Gun damage mod value must be a positive number. Value: -0.5")]
    [InlineData(HardTier + "offerWinsBase: -1}]", "Gun offer wins base value must be a positive number. Value: -1")]
    [InlineData(HardTier + "upgradeWinsBase: -1}]", "Gun upgrade wins base value must be a positive number. Value: -1")]
    [InlineData("gunMaxUpgrades: 0", "gunMaxUpgrades must be a positive number.")]
    [InlineData("levelRewardIncreaseEvery: 0", "Wrong level reward configuration.")]
    [InlineData("levelRewardBase: 0", "Level reward base value must be a positive number. Value: 0")]
    [InlineData("enemyHpBoostModMax: 1.2", "Invalid enemyHpBoost configuration.")]
    [InlineData("enemyHpBase: 0", "Enemy HP must be a positive number. Value: 0")]
    [InlineData("spawnToughEnemyFromLevel: 0", "ToughEnemiesSpawnFromLevel must be a positive number.")]
    [InlineData("playerInitialGunVariantAlias: 'live wire'", "Cannot find a gun variant with the alias: live wire")]
    [InlineData("playerInitialGunBaseLevel: 0", "InitialGunBaseLevel must be a positive number.")]
    [InlineData("playerInitialGunProgTierKey: 'gold'", UnknownTier)]
    [InlineData("gunUpgradeCcyOfferRewardStep: 0", "Invalid rewarded currency offer configuration.")]
    [InlineData("gunUpgradeCcyOfferConstantReward: -1", "CcyOfferConstantReward must be a positive number or zero.")]
    [InlineData("inAppShopSoft: '{'", "Cannot parse in-app shop soft currency items data.")]
    [InlineData("levelsCharacterOutfitsData: {data: [null]}", "Cannot parse level character outfit data.")]
    [InlineData("levelsCharacterOutfitsData: {data: [{outfitId: 1}, {outfitId: 1}]}", "An item with the same key")]
    [InlineData("gunShopShowAtLevels: '5,x'", "Cannot parse int array: 5,x")]
    [InlineData("gunShopShowAtLevels: '5, 0'", "Wrong gun shop show levels configuration.")]
    [InlineData("gunShopCcyOfferLevelRewardMul: -1", "CcyOfferLevelRewardMul must be a positive number or zero.")]
    [InlineData("gunShopCcyOfferConstantReward: -1", "CcyOfferConstantReward must be a positive number or zero.")]
    [InlineData("gunShopGunOfferQueue: []", "There are no gun offers defined.")]
    [InlineData("gunShopGunOfferQueue: [{gunVariantKey: 'x'}]", "Cannot parse GunOfferEntry.Dto array from json: \"[{")]
    [InlineData("gunShopGunOfferQueue: [{gunVariantKey: 'uzi'}]", "PriceCcySoft should be a positive number")]
    [InlineData("gunShopGunTierKey: 'gold'", UnknownTier)]
    [InlineData("giftShopShowInfLevelsInterval: 0", "Wrong gift shop show levels configuration.")]
    [InlineData("giftShopOffer2LevelRewardMul: 0", "Level currency reward factor should be a positive number.")]
    [InlineData("giftShopOffer1StartRewards: '['", "Cannot parse GiftShopItemRewardData.Dto array from json: \"[\"")]
    [InlineData(
        "giftShopOffer2StartRewards: [{}]",
        "Wrong gift shop item reward configuration. ccySoft: 0, ccyHard: 0"
    )]
    [InlineData("giftShopOffer3StartRewards: [{gunVariantAlias: 'uzi', gunTierKey: 'gold'}]", UnknownTier)]
    [InlineData("tryGunPeriodicShowFromLevel: 0", "PeriodicOfferShowFromLevel should be a positive number.")]
    [InlineData("tryGunPeriodicShowIntervalLevels: 0", "PeriodicOfferShowPeriodLevels should be a positive number.")]
    [InlineData("tryGunPeriodicGunTierKey: 'gold'", UnknownTier)]
    [InlineData("tryGunGenericShowFromLevel: 0", "GenericOfferShowFromLevel should be a positive number.")]
    [InlineData("tryGunGenericShowOnLevelRetryInterval: -1", "GenericOfferShowOnEachLevelRetry should be a positive")]
    [InlineData("tryGunGenericGunTierKey: 'gold'", UnknownTier)]
    [InlineData("bonusLevelTryGunEndlessQueue: ''", "rawArray")]
    [InlineData("gambleRouletteMaxQueuedRewardsPerSession: 0", "MaxQueuedRewardsPerSession must be a positive number.")]
    [InlineData("gambleRouletteMaxReceivedRewardsPerSession: 0", "MaxReceivedRewardsPerSession must be a positive")]
    [InlineData("gambleRouletteGrandPrizeWinFakeChances: '101'", "must be withing [0..100] range.")]
    [InlineData("gambleRouletteRewardsBasic: []", "No basic rewards defined.")]
    [InlineData("gambleRouletteRewardsPremiumInfinite: []", "No premium infinite rewards defined.")]
    [InlineData("gambleRouletteRewardsPremiumInfinite: [{type: 'ccySoftRelative'}]", "at least one grand prize")]
    [InlineData("hardToSoftExchangeRate: -1", "CcyHardToSoftExchangeRate must be a positive number")]
    public void A_bad_key_stops_the_boot(string keys, string message) => AssertRefused(keys, message);

    // The roulette takes a rate of 0, but the not-enough dialog divides by it: the record refuses it before the boot.
    [Fact]
    public void An_exchange_rate_of_0_is_a_fault_of_the_record() =>
        Assert.Contains(
            "CcyHardToSoftExchangeRate must be a positive number",
            new ZubKitGameConfig { hardToSoftExchangeRate = 0 }.FindFault()
        );

    [Theory]
    [InlineData("", "Reward.Dto array from json: \"[{}]\" Type is empty.")]
    [InlineData("type: 'Gun'", "Unexpected reward type: \"Gun\".")]
    [InlineData("type: 'ccySoftRelative', levelRewardMul: 0", "LevelRewardMul must be a positive number.")]
    [InlineData("type: 'ccyHardRelative', ccyHardExchRateMul: 0", "CcyHardExchRateMul must be a positive number.")]
    [InlineData("type: 'outfitCardsConst'", "Amount must be a positive number.")]
    [InlineData("type: 'gun', gunVariant: 'uzi', gunTier: null", "Gun tier key is empty.")]
    [InlineData("type: 'gun', gunVariant: 'uzi', gunTier: 'gold'", UnknownTier)]
    [InlineData("type: 'outfit', outfitId: 4", "No PlayerOutfitVariantKey is defined for ID: 4")]
    [InlineData("type: 'outfit', outfitId: 3", "Cannot find outfit entry for ID: $3")]
    [InlineData("type: 'ccySoftRelative', grandPrize: true", "None of basic rewards can be a grand prize.")]
    public void A_bad_prize_stops_the_boot(string prize, string message) =>
        AssertRefused($"gambleRouletteRewardsBasic: [{{{prize}}}]", message);

    [Theory]
    [InlineData("", "\"levelChunks\" or \"levelSingle\" should be specified.")]
    [InlineData("levelSingle: ' '", "\"levelChunks\" or \"levelSingle\" should be defined.")]
    [InlineData("levelSingle: 'a', gameplayType: '1'", "Cannot resolve LevelGameplayType from value \"1\"")]
    [InlineData("bonusLevelPlaceholder: true", "are not permitted to use \"bonusLevelPlaceholder\" field.")]
    public void A_bad_level_stops_the_boot(string level, string message) =>
        AssertRefused(
            $"chapterData: {{linearChapters: {{}}, {Endless}, bonusLevels: {{levels: [{{{level}}}]}} }}",
            message
        );

    [Theory]
    [InlineData("chapters: [{settingType: 'Rofs'}]", "", "Cannot resolve LevelSettingsType from value \"Rofs\"")]
    [InlineData("placeBonusLevelsFromIndex: 1, placeBonusLevelsEvery: 1", "", "placement config params are illegal.")]
    [InlineData(
        "chapters: [{settingType: 'City', levels: [{levelChunks: ['a'], gameplayType: 'airportBoss'}]}]",
        "levelsPerChapter: 3",
        "Airport boss level should use \"levelSingle\""
    )]
    [InlineData("", "randomSeed: -1", "\"randomSeed\" must be a positive number or zero.")]
    [InlineData("", "levelsPerChapter: 2", "\"levelsPerChapter\" must be 3 or greater.")]
    [InlineData("", "levelsPerChapter: 3, placeBonusLevelsEvery: -1", "\"placeBonusLevelsEvery\" must be a positive")]
    [InlineData("", "levelsPerChapter: 3, placeBonusLevelsEvery: 2", "\"bonusLevels\" is empty")]
    [InlineData("", "levelsPerChapter: 3", "at least one chapter.")]
    [InlineData("", "levelsPerChapter: 3, chapters: [{settingType: 'City'}]", "at least one level.")]
    public void A_bad_section_stops_the_boot(string linear, string endless, string message) =>
        AssertRefused(
            $"chapterData: {{linearChapters: {{{linear}}}, infiniteChapters: {{{endless}}}, bonusLevels: {{}} }}",
            message
        );

    private void AssertRefused(string keys, string message)
    {
        var failure = Assert.ThrowsAny<Exception>(() => BootWith(keys));
        Assert.Contains(message, $"{failure.Message} {failure.InnerException?.Message}");
    }
}
