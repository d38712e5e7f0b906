/*
 * Maps a level index to a chapter and a level. Indices first run through the linear chapters in
 * order; past their end, the endless chapters repeat as templates of a fixed length, and each
 * level is picked from its template by a seeded value for its index. Either part can yield a bonus
 * placeholder, which `GetLevel` swaps for a real bonus level. Since results follow from the index
 * and the configuration alone, changing the seed, the lists or the chapter lengths changes which
 * level players find at a given index.
 */
using Config = Stillfire.Game.Data.LevelDataRepositoryConfig;

namespace Stillfire.Game.Data;

/// <summary>Answers which level stands at any index of the endless list, the same on every device.</summary>
public sealed class LevelDataRepository(Config config)
{
    private const int RandomCacheStep = 32;

    private readonly Config.Chapter[] _linear = config.LinearChapters;
    /// <summary>
    /// The linear chapters flattened, so that a position here is the level index itself, and the
    /// length is the index of the first endless level.
    /// </summary>
    private readonly Config.Level[] _linearLevels = [.. config.LinearChapters.SelectMany(chapter => chapter.Levels)];
    private readonly Config.InfiniteChapterConfig _endless = config.InfiniteChapters;
    private readonly Config.Level[] _bonusLevels = config.BonusLevels;
    private readonly RandomCache _endlessPicks = new(config.InfiniteChapters.RandomSeed, RandomCacheStep);

    public LevelDescription GetLevel(int levelIndex)
    {
        var chapterIndex = FindChapterIndex(levelIndex);
        var chapter = GetTemplate(chapterIndex);
        var level =
            levelIndex < _linearLevels.Length
                ? _linearLevels[levelIndex]
                : PickEndlessLevel(chapter, levelIndex - _linearLevels.Length);
        // The swap must come before the description is built, so that the type, setting, skins and
        // construction data are those of the bonus level. The ordinal wraps round, so bonus levels
        // repeat in order once all have been used.
        if (level.BonusLevelPlaceholder)
            level = _bonusLevels[GetBonusOrdinal(levelIndex) % _bonusLevels.Length];

        return new(
            levelIndex,
            chapterIndex,
            level.GameplayType,
            level.SettingType ?? chapter.SettingType,
            GetConstructionData(level)
        )
        {
            EnemySkinKeys = level.EnemySkinKeys ?? chapter.EnemySkinKeys ?? [],
            ColorSchemeKey = level.ColorSchemeKey,
        };
    }

    public int FindChapterIndex(int levelIndex)
    {
        // With linear chapters of 10 and 5 levels and 10 levels per endless chapter, index 27 is
        // endless level 12, so its chapter is 2 + 12 / 10 = 3.
        if (levelIndex >= _linearLevels.Length)
            return _linear.Length + (levelIndex - _linearLevels.Length) / _endless.LevelsPerChapter;
        for (int chapter = 0, end = 0; chapter < _linear.Length; chapter++)
        {
            // `end` is the index just past the chapter: with chapters of 10 and 5 levels, index 10
            // is not below 10 but is below 15, so it falls in chapter 1.
            end += _linear[chapter].Levels.Length;
            if (end > levelIndex)
                return chapter;
        }
        throw new ArgumentException($"Failed to find chapter index for levelIndex: {levelIndex}.");
    }

    public int GetLinearLevelCount() => _linearLevels.Length;

    public ChapterDescription GetChapter(int chapterIndex) => new(chapterIndex, GetChapterSettingType(chapterIndex));

    public LevelSettingsType GetChapterSettingType(int chapterIndex) => GetTemplate(chapterIndex).SettingType;

    public int GetChapterLevelCount(int chapterIndex) =>
        chapterIndex < _linear.Length ? _linear[chapterIndex].Levels.Length : _endless.LevelsPerChapter;

    /// <summary>
    /// Gives the index at which `FindChapterIndex` starts to answer with this chapter, so the two
    /// must change together.
    /// </summary>
    public int GetChapterFirstLevelIndex(int chapterIndex) =>
        chapterIndex < _linear.Length
            ? _linear.Take(chapterIndex).Sum(chapter => chapter.Levels.Length)
            : _linearLevels.Length + _endless.LevelsPerChapter * (chapterIndex - _linear.Length);

    public int[] GetChapterLevelIndices(int chapterIndex) =>
        [.. Enumerable.Range(GetChapterFirstLevelIndex(chapterIndex), GetChapterLevelCount(chapterIndex))];

    /// <summary>How many earlier chapters had this chapter's setting.</summary>
    public int GetChapterSettingPassCount(int chapterIndex)
    {
        var setting = GetChapterSettingType(chapterIndex);
        // Whole rounds of the endless templates are counted by multiplication. With 2 linear
        // chapters and 3 templates, chapter 9 has 7 endless ones before it: 2 rounds and 1
        // template more. For a linear chapter both numbers are 0, and only the chapters before it
        // count.
        var (cycles, rest) = Math.DivRem(Math.Max(0, chapterIndex - _linear.Length), _endless.Chapters.Length);
        return Count(_linear.Take(chapterIndex))
            + cycles * Count(_endless.Chapters)
            + Count(_endless.Chapters.Take(rest));

        int Count(IEnumerable<Config.Chapter> chapters) => chapters.Count(chapter => chapter.SettingType == setting);
    }

    /// <summary>
    /// Chunks are tested first, so a boss level that lists chunks is still built from them.
    /// </summary>
    private static ILevelConstructionData GetConstructionData(Config.Level level) =>
        level switch
        {
            { LevelChunks: { } chunks } => new ChunkedLevelConstructionData(
                chunks,
                level.StartChunk,
                level.FinishChunk
            ),
            { GameplayType: LevelGameplayType.AirportBoss } => new AirportBossLevelConstructionData(
                level.LevelSingle ?? ""
            ),
            _ => new SingleLevelConstructionData(level.LevelSingle ?? ""),
        };

    /// <summary>
    /// The templates take turns: with 2 linear chapters and 3 templates, chapter 6 uses template (6
    /// - 2) % 3 = 1.
    /// </summary>
    private Config.Chapter GetTemplate(int chapterIndex) =>
        chapterIndex < _linear.Length
            ? _linear[chapterIndex]
            : _endless.Chapters[(chapterIndex - _linear.Length) % _endless.Chapters.Length];

    /// <summary>
    /// With a bonus every 5 levels, endless levels 5, 10 and 15 are placeholders, but level 0 is
    /// not. A step of 0 turns this off, and is tested before the remainder to avoid dividing by
    /// zero.
    /// </summary>
    private Config.Level PickEndlessLevel(Config.Chapter template, int endlessIndex) =>
        endlessIndex > 0 && _endless.PlaceBonusLevelsEvery > 0 && endlessIndex % _endless.PlaceBonusLevelsEvery == 0
            ? Config.Level.Placeholder
            : template.Levels[_endlessPicks.Value(endlessIndex) % template.Levels.Length];

    /// <summary>With no linear bonus level the endless ones start at 1; players' level lists rely on that.</summary>
    private int GetBonusOrdinal(int levelIndex)
    {
        // Counts the linear placeholders up to and including this level, less one, so the first
        // gets 0. With two of them, 15 linear levels and a step of 5, level 20 gets 1 + 5 / 5 = 2,
        // carrying straight on.
        var ordinal = Math.Max(0, _linearLevels.Take(levelIndex + 1).Count(level => level.BonusLevelPlaceholder) - 1);
        if (levelIndex >= _linearLevels.Length && _endless.PlaceBonusLevelsEvery != 0)
            ordinal += (levelIndex - _linearLevels.Length) / _endless.PlaceBonusLevelsEvery;
        return ordinal;
    }
}
