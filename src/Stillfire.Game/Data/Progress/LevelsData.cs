namespace Stillfire.Game.Data;

/// <summary>The player's place in the level list.</summary>
public sealed class LevelsData(LevelDataRepository repository)
{
    /// <summary>
    /// The last index that the list goes to: 120,000 levels, months of play without a break, and a fifth beyond the
    /// farthest level that the automatic runs play. Up to it every question about a level is answered within
    /// milliseconds, and the shipped balance's prices, which grow with the level, stay within a whole number: a gun's
    /// price passes it at about 150,000. An index far beyond, as a damaged save may hold, would fill the endless list's
    /// numbers up to it.
    /// </summary>
    public const int MaxLevelIndex = 119_999;

    private readonly PersistentValue<int> _lastUnlockedLevelIndex = new(
        SaveKeys.LAST_UNLOCKED_LEVEL_INDEX,
        0,
        LoadIndex,
        Prefs.SetInt
    );

    /// <summary>The index, from 0, of the level that the player plays next.</summary>
    public int LastUnlockedLevelIndex => _lastUnlockedLevelIndex.Value;

    /// <summary>The index has moved forward into another chapter. Not saved.</summary>
    public bool HasNewChapterUnlocked { get; private set; }

    public void ClearNewChapterUnlockedFlag() => HasNewChapterUnlocked = false;

    /// <summary>Moves the player to the level, kept within the list: its last level is played again and again.</summary>
    public void SetLastUnlockedLevelIndex(int levelIndex)
    {
        levelIndex = Math.Clamp(levelIndex, 0, MaxLevelIndex);
        if (repository.FindChapterIndex(levelIndex) > repository.FindChapterIndex(LastUnlockedLevelIndex))
            HasNewChapterUnlocked = true;
        _lastUnlockedLevelIndex.Value = levelIndex;
    }

    public LevelDescription GetLevel(int levelIndex) => repository.GetLevel(levelIndex);

    public LevelDescription GetCurrentLevel() => GetLevel(LastUnlockedLevelIndex);

    public ChapterDescription GetChapter(int chapterIndex) => repository.GetChapter(Math.Max(0, chapterIndex));

    public ChapterDescription GetLastUnlockedChapter() =>
        GetChapter(repository.FindChapterIndex(LastUnlockedLevelIndex));

    public int GetChapterSettingPassCount(int chapterIndex) => repository.GetChapterSettingPassCount(chapterIndex);

    public int[] GetChapterLevelIndices(int chapterIndex) => repository.GetChapterLevelIndices(chapterIndex);

    public int GetChapterLevelCount(int chapterIndex) => repository.GetChapterLevelCount(chapterIndex);

    public int GetChapterFirstLevelIndex(int chapterIndex) => repository.GetChapterFirstLevelIndex(chapterIndex);

    public int GetLinearLevelCount() => repository.GetLinearLevelCount();

    public LevelSettingsType GetChapterSettingType(int chapterIndex) => repository.GetChapterSettingType(chapterIndex);

    public bool IsLastLevelInChapter(int levelIndex) =>
        repository.FindChapterIndex(levelIndex + 1) != repository.FindChapterIndex(levelIndex);

    public bool IsAirportBossLevel(int levelIndex) =>
        repository.GetLevel(levelIndex).GameplayType == LevelGameplayType.AirportBoss;

    public bool IsBonusZombieLevel(int levelIndex) =>
        repository.GetLevel(levelIndex).GameplayType == LevelGameplayType.BonusZombie;

    // No game stores an index below 0 or past the list's end, so such a one is damage, not progress.
    private static int LoadIndex(string key, int fallback) =>
        Prefs.GetInt(key, fallback) switch
        {
            < 0 or > MaxLevelIndex => Misread(key, fallback),
            var index => index,
        };

    private static int Misread(string key, int fallback)
    {
        Prefs.ReportMisread(key, FormattableString.Invariant($"a level index from 0 to {MaxLevelIndex}"));
        return fallback;
    }
}
