namespace Stillfire.Game.Data;

/// <summary>The player's place in the level list.</summary>
public sealed class LevelsData(LevelDataRepository repository)
{
    private readonly PlayerPrefsIntValue _lastUnlockedLevelIndex = new(SaveKeys.LAST_UNLOCKED_LEVEL_INDEX, 0);

    /// <summary>The index, from 0, of the level that the player plays next.</summary>
    public int LastUnlockedLevelIndex => Math.Max(0, _lastUnlockedLevelIndex.Value);

    /// <summary>The index has moved forward into another chapter. Not saved.</summary>
    public bool HasNewChapterUnlocked { get; private set; }

    public void ClearNewChapterUnlockedFlag() => HasNewChapterUnlocked = false;

    public void SetLastUnlockedLevelIndex(int levelIndex)
    {
        levelIndex = Math.Max(0, levelIndex);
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
}
