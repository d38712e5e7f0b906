/*
 * Covers what the game keeps in its preferences from one run to the next: first values, migration
 * of older formats, and repair of damaged entries. A test writes raw keys through Store or
 * Prefs.SetString, boots, then compares both the stored keys and the data records built from them.
 * The writes have to come before the boot, because the boot is where old or broken entries are
 * converted. Where a test boots again over the same preferences, that stands for a restart and
 * shows whether a change was really stored or merely held in memory.
 */
namespace Stillfire.Game.Tests;

public sealed class SaveTests : DataTest
{
    private const string FirstGun =
        """{"_gunVariantKey":0,"_progressionTierKey":"cheap","_baseLevel":1,"_upgradeLevel":0}""";

    /// <summary>
    /// Compares the whole set of keys, so adding, renaming or dropping a stored key fails here and
    /// calls for a decision about its format. The entries are sorted by ordinal comparison, which
    /// keeps the order of writing out of the result. The starting balances 7 and 3 are given by the
    /// test, so they also show that the configuration reaches a new save.
    /// </summary>
    [Fact]
    public void A_fresh_install_stores_exactly_this()
    {
        BootWith("softCcyAtStart: 7, hardCcyAtStart: 3");
        Assert.Equal(
            [
                "CountOfCompletedBonusLevels 0",
                """DailyBonusOffer {"_lastClaimDateTimeString":"0001-01-01T00:00:00.0000000Z","_amountCcy":250}""",
                "DataModuleDataVersion 5",
                "HardCurrency 3",
                "NextToUnlockCharacterOutfit 1",
                "Outfit0State 3",
                "OutfitCards 0",
                $"PlayerGunList [{FirstGun}]",
                "RateUsShown 0",
                "SoftCurrency 7",
            ],
            Preferences
                .Values.Select(entry => $"{entry.Key} {entry.Value.Text ?? $"{entry.Value.Number}"}")
                .Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void A_changed_balance_is_due_to_be_written_at_once()
    {
        var currency = BootWith().Currency;
        // Clears what the boot itself left waiting, so that the request seen below can come only
        // from the change of balance.
        Preferences.MarkStored();
        currency.SoftCurrency += 500;
        Assert.True(Preferences.IsFlushRequested);
    }

    [Fact]
    public void Balances_survive_a_restart()
    {
        // The zero matters: a player who has spent everything must not be taken for a new one and
        // given the starting 7 again.
        var currency = BootWith("softCcyAtStart: 7").Currency;
        (currency.SoftCurrency, currency.HardCurrency, currency.OutfitCards) = (0, 2, 3);
        currency = Boot().Currency;
        Assert.Equal((0, 2, 3), (currency.SoftCurrency, currency.HardCurrency, currency.OutfitCards));
    }

    /// <summary>
    /// Each row gives a stored version, the keys of that time and the pairs to find afterwards; a
    /// pair with no value after its sign names a key that was moved or dropped. From version 4, for
    /// example, OverallLevel=9 becomes LastUnlockedLevelIndex=9. Saves from before the common
    /// version carry GunsDataVersion instead: at level 12 they receive 20 outfit cards, but none if
    /// OutfitsDataVersion is already 1. The row with level 2147483647 also expects none, which
    /// guards the card sum against overflow.
    /// </summary>
    [Theory]
    [InlineData(0, "CurrentLevel=50", "LastUnlockedLevelIndex=50 CurrentLevel= HardCurrency=60 InfiniteMode=")]
    [InlineData(0, "CurrentLevel=15", "Setting0PassesCount=1 Setting1PassesCount=0 Setting0Seen=")]
    [InlineData(0, "CurrentLevel=80", "Setting1PassesCount=2 Setting2PassesCount=1 Setting3PassesCount=0")]
    [InlineData(1, "HardCurrency=7", "HardCurrency=7 GunShopOfferLastAcquiredGunIndex=")]
    [InlineData(
        2,
        "InfiniteMode=1 OverallLevel=130 CurrentChapter=2 Setting0Seen=1 Setting1Seen=1 Setting2Seen=1",
        "Setting0PassesCount=3 Setting1PassesCount=3 Setting2PassesCount=2 Setting4PassesCount=0 HardCurrency=0"
    )]
    [InlineData(
        2,
        "LevelInChapter=4 CurrentChapter=1 Setting0Seen=1 Setting1Seen=1",
        "Setting0PassesCount=1 Setting1PassesCount=0 LevelInChapter="
    )]
    [InlineData(
        3,
        "GunShopOfferLastAcquiredIndexSoft=1 GunShopOfferLastAcquiredIndexHard=2",
        "GunShopOfferLastAcquiredGunIndex=1 GunShopOfferLastAcquiredIndexSoft= GunShopOfferLastAcquiredIndexHard="
    )]
    [InlineData(4, "OverallLevel=9 LastOfferedGun=2", "LastUnlockedLevelIndex=9 OverallLevel= LastOfferedGun=")]
    [InlineData(
        -1,
        "GunsDataVersion=1 CurrentLevel=12 Outfit3State=3 Outfit3UnlockProgress=1 ActiveCharacterOutfit=3",
        "Outfit100State=3 Outfit100UnlockProgress=1 Outfit3State= ActiveCharacterOutfit=100 OutfitCards=20"
    )]
    [InlineData(
        -1,
        "GunsDataVersion=1 OutfitsDataVersion=1 CurrentLevel=12",
        "OutfitCards=0 LastUnlockedLevelIndex=12"
    )]
    [InlineData(-1, "GunsDataVersion=1 CurrentLevel=2147483647", "OutfitCards=0 OutfitsDataVersion=1")]
    public void An_older_save_migrates_once(int version, string saved, string expected)
    {
        // A negative version here means that no DataModuleDataVersion is stored at all, unlike the
        // test further down that really stores -2.
        Store(version < 0 ? saved : $"DataModuleDataVersion={version} {saved}");
        BootWith();
        AssertStored($"DataModuleDataVersion=5 {expected}");

        // Takes a copy before the second boot. Equality afterwards proves that migrating is not
        // repeated, which would otherwise grant currency or cards twice.
        var migrated = Preferences.Values.ToDictionary();
        Boot();
        Assert.Equal(migrated, Preferences.Values);
    }

    [Fact]
    public void Legacy_guns_become_a_list()
    {
        Store("GunsDataVersion=0 GunLevelpistol_1_5=7 GunLevelrifle_1_10=2");
        BootWith();
        // The last number in an old key becomes the base level and the stored value becomes the
        // upgrade level, held to 5: pistol_1_5=7 gives base 5 and upgrade 5, while rifle_1_10=2
        // gives base 10 and upgrade 2.
        Assert.Equal(
            """[{"_gunVariantKey": 0, "_progressionTierKey": "cheap", "_baseLevel": 5, "_upgradeLevel": 5}, """
                + """{"_gunVariantKey": 5, "_progressionTierKey": "cheap", "_baseLevel": 10, "_upgradeLevel": 2}]""",
            Prefs.GetString("PlayerGunList")
        );
        Assert.Equal(GunVariantKey.AK47, Data.PlayerGuns.SelectedPlayerGun.GunVariantKey);
        Assert.Equal("pistol_1_5", Prefs.GetString("ActiveGunId"));
    }

    // A later game's format is its own to read: this one must not mark it as read.
    [Fact]
    public void A_later_format_stops_the_boot_and_is_left_alone()
    {
        Store("DataModuleDataVersion=6 LastUnlockedLevelIndex=4");
        Assert.StartsWith(
            "Cannot downgrade from a higher version. 6 -> 5",
            Assert.ThrowsAny<Exception>(() => BootWith()).Message
        );
        AssertStored("DataModuleDataVersion=6 LastUnlockedLevelIndex=4");
    }

    [Fact]
    public void A_format_that_no_game_writes_is_named_and_its_keys_read_as_they_are()
    {
        const int version = -2;
        // Had this been read as version 4, OverallLevel would have replaced the index with 9. Both
        // keys staying as they were shows that no migration step ran, although the save is then
        // marked as version 5.
        Store($"DataModuleDataVersion={version} OverallLevel=9 LastUnlockedLevelIndex=4 HardCurrency=0");
        Assert.Equal(4, BootWith().Levels.LastUnlockedLevelIndex);
        Assert.Single(Lines, line => line.Contains($"\"DataModuleDataVersion\" is {version}, where a data version"));
        AssertStored("DataModuleDataVersion=5 OverallLevel=9 LastUnlockedLevelIndex=4 HardCurrency=0");
    }

    /// <summary>
    /// Repair works field by field and keeps what is valid. In the first row upgrade 9 drops to 5
    /// while base level 7 stays; in the third, variant 99 falls back to DETECTIVE but the "hard"
    /// tier survives. A null entry becomes a complete default gun and so keeps its position in the
    /// list.
    /// </summary>
    [Theory]
    [InlineData("{_gunVariantKey: 2, _baseLevel: 7, _upgradeLevel: 9}", GunVariantKey.UZI, "cheap", 7, 5)]
    [InlineData(
        "{_gunVariantKey: 2, _progressionTierKey: 'gold', _upgradeLevel: -1}",
        GunVariantKey.UZI,
        "cheap",
        1,
        0
    )]
    [InlineData(
        "{_gunVariantKey: 99, _progressionTierKey: 'hard', _upgradeLevel: 2}",
        GunVariantKey.DETECTIVE,
        "hard",
        1,
        2
    )]
    [InlineData("{_gunVariantKey: 10, _baseLevel: 0}", GunVariantKey.LASER, "cheap", 1, 0)]
    [InlineData("{_progressionTierKey: null}", GunVariantKey.DETECTIVE, "cheap", 1, 0)]
    [InlineData("null", GunVariantKey.DETECTIVE, "cheap", 1, 0)]
    public void A_damaged_gun_is_repaired_once(
        string saved,
        GunVariantKey variant,
        string tier,
        int baseLevel,
        int upgrades
    )
    {
        Prefs.SetString("PlayerGunList", $"[{FirstGun},{Json(saved)}]");
        Store("PlayerSelectedGunIndex=1");
        BootWith();
        // The second boot reads what the first one stored. A single "Repaired" line over both
        // boots therefore means that the repaired gun was written back.
        var gun = Boot().PlayerGuns.SelectedPlayerGun;

        Assert.Equal(
            (variant, tier, baseLevel, upgrades),
            (gun.GunVariantKey, gun.ProgressionTierKey, gun.BaseLevel, gun.UpgradeLevel)
        );
        // The selected gun must be the very object in the list, or changes made through one would
        // not show in the other.
        Assert.Same(Data.PlayerGuns.PlayerGuns[1], gun);
        Assert.Single(Lines, line => line.StartsWith("Repaired", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unreadable_gun_list_is_kept_aside_and_the_rest_of_the_progress_stays()
    {
        Prefs.SetString("PlayerGunList", "[1,");
        Store("PlayerSelectedGunIndex=3 SoftCurrency=900 LastUnlockedLevelIndex=17");
        BootWith();

        Assert.Equal(
            ($"[{FirstGun}]", "[1,"),
            (Prefs.GetString("PlayerGunList"), Prefs.GetString("PlayerGunListUnreadable"))
        );
        // Index 3 pointed into the lost list, and the replacement holds one gun, so the selection
        // returns to 0. Currency and level do not depend on the list and must not be reset with
        // it.
        AssertStored("PlayerSelectedGunIndex=0 SoftCurrency=900 LastUnlockedLevelIndex=17");
        Assert.Contains(Lines, line => line.StartsWith("Cannot parse \"PlayerGunList\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Positions_out_of_range_read_as_the_first()
    {
        Prefs.SetString("PlayerGunList", $"[{FirstGun}]");
        // Negative values would fail as list positions, and each of these keys is used as one by a
        // different record, so each needs its own check below.
        Store("PlayerSelectedGunIndex=-1 LastUnlockedLevelIndex=-4 CountOfCompletedBonusLevels=-1");
        Store("GambleRouletteRewardIndexBasic=-1 GambleRouletteRewardIndexPremium=-3");
        var data = BootWith();

        Assert.Equal(100, data.PlayerGuns.SelectedPlayerGun.GunPower);
        Assert.Equal(0, data.Levels.GetCurrentLevel().LevelIndex);
        Assert.Equal(GunVariantKey.PUMPER, data.BonusLevelTryGun.GetTryGunVariantKey());
        Assert.Equal([250, 500, 0], data.GambleRoulette.CreateSession().Rewards.Select(reward => reward.Amount));
    }
}
