namespace Stillfire.Game.Data;

/// <summary>Brings a save of any older format up to the current one, a step at a time.</summary>
/// <remarks>Keys and thresholds are spelled out as each format had them: they must not follow later changes.</remarks>
public static class DataModuleMigrationUtil
{
    public const int DataVersion = 5;
    public const string KeyDataVersion = "DataModuleDataVersion";
    private const int VersionNeverChecked = -1;
    private const int SettingCount = 5;

    public static void TryMigrateData(ZubKitGameConfig remote)
    {
        var version = SaveModule.GetInt(KeyDataVersion, VersionNeverChecked);
        if (version == DataVersion)
            return;
        // A later game's save is left as it is, since reading it as this format's and marking it so would have that
        // game skip its own steps on it when the player goes back to it.
        if (version > DataVersion)
            throw new NotSupportedException($"Cannot downgrade from a higher version. {version} -> {DataVersion}");
        // No game writes such a version, and no step is defined from it. Refusing to start would lock the player out at
        // every start, and a step run on a guess could write over the progress: the save's keys are kept as they are
        // and read as this format's.
        if (version < VersionNeverChecked)
            Log.Warning(
                $"The save's \"{KeyDataVersion}\" is {version}, where a data version from {VersionNeverChecked} to "
                    + $"{DataVersion} belongs. Its progress is kept as it is, and read as version {DataVersion}."
            );
        else if (version != VersionNeverChecked || LegacyDataMigrations.HasLegacyData())
        {
            for (; version < DataVersion; version++)
                MigrateData(version, remote);
        }
        Write(KeyDataVersion, DataVersion);
    }

    internal static int Read(string key, int whenAbsent = 0) => SaveModule.GetInt(key, whenAbsent);

    internal static void Write(string key, int value) => SaveModule.SaveInt(key, value, saveIfDefined: true);

    private static void MigrateData(int fromVersion, ZubKitGameConfig remote)
    {
        Action step = fromVersion switch
        {
            VersionNeverChecked => () => LegacyDataMigrations.MigrateLegacyData(remote),
            0 => MigrateToNewChapterConfig,
            1 => MigrateInitialHardCurrency,
            2 => MigrateChapterPassNumber,
            3 => MigrateGunShopLinearOfferModeOnly,
            4 => MigrateLevelDataPrefsAfterLevelRepoRefactoring,
            _ => throw new ArgumentOutOfRangeException(
                nameof(fromVersion),
                $"No migration is defined to update from the data version #{fromVersion}"
            ),
        };
        step();
    }

    private static void MigrateToNewChapterConfig()
    {
        var level = Read("CurrentLevel");
        Move("CurrentLevel", "OverallLevel");
        Write("CurrentChapter", level / 15 % 3);
        Write("LevelInChapter", level % 15);
        Write("Setting0Seen", 1);
        if (level > 15)
            Write("Setting1Seen", 1);
        if (level > 30)
            Write("Setting2Seen", 1);
        Write("InfiniteMode", level > 44 ? 1 : 0);
    }

    private static void MigrateInitialHardCurrency()
    {
        if (Read("HardCurrency") == 0)
            Write("HardCurrency", 60);
    }

    private static void MigrateChapterPassNumber()
    {
        var current = Math.Min(Read("CurrentChapter"), SettingCount - 1);
        for (var setting = 0; setting < SettingCount; setting++)
        {
            var seenKey = $"Setting{setting}Seen";
            Write($"Setting{setting}PassesCount", CountPasses(setting, current, Read(seenKey)));
            Delete(seenKey);
        }
    }

    private static int CountPasses(int setting, int currentSetting, int seen)
    {
        if (Read("InfiniteMode") == 1)
            return seen == 0 ? 0 : Read("OverallLevel") / 60 + (setting < currentSetting ? 1 : 0);
        var isUnderWay = setting == currentSetting && seen == 1 && Read("LevelInChapter") != 0;
        return isUnderWay ? 0 : seen;
    }

    private static void MigrateGunShopLinearOfferModeOnly()
    {
        Move("GunShopOfferLastAcquiredIndexSoft", "GunShopOfferLastAcquiredGunIndex");
        Delete("GunShopOfferLastAcquiredIndexHard");
    }

    private static void MigrateLevelDataPrefsAfterLevelRepoRefactoring()
    {
        Move("OverallLevel", "LastUnlockedLevelIndex");
        Delete("HasLevelChapterChanged", "CurrentChapter", "PreviousLevelChapter", "LevelInChapter");
        Delete("InfiniteMode", "NextBonusLevel", "BonusLevelCollectibles", "LastOfferedGun", "PlayerForceActiveGun");
    }

    /// <summary>
    /// Hands a value on to its new key. Without one to hand on, the new key keeps what it holds: a save whose version
    /// is wrong holds the current keys, and the default put in their place would cost the player that progress.
    /// </summary>
    private static void Move(string from, string to)
    {
        if (Prefs.Has(from))
            Write(to, Read(from));
        else
            Log.Warning($"The save has no \"{from}\" to move to \"{to}\", which is kept as it is.");
        Delete(from);
    }

    private static void Delete(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            SaveModule.Delete(key);
    }
}
