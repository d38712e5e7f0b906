namespace Stillfire.Game.Data;

/// <summary>
/// The parsed level list: chapters that are played once, endless ones after them, and the bonus levels of both.
/// </summary>
public sealed record LevelDataRepositoryConfig(
    LevelDataRepositoryConfig.Chapter[] LinearChapters,
    LevelDataRepositoryConfig.InfiniteChapterConfig InfiniteChapters,
    LevelDataRepositoryConfig.Level[] BonusLevels
)
{
    /// <summary>Chapters of equal length, whose levels are picked from a cycle of templates.</summary>
    public sealed record InfiniteChapterConfig(
        int RandomSeed,
        int LevelsPerChapter,
        int PlaceBonusLevelsEvery,
        Chapter[] Chapters
    );

    /// <summary>The levels of a linear chapter, or the pool of an endless one.</summary>
    public sealed record Chapter(LevelSettingsType SettingType, Level[] Levels, string[]? EnemySkinKeys);

    /// <summary>One entry of a chapter; where it names no setting or skins, its chapter's hold.</summary>
    public sealed record Level
    {
        public static Level Placeholder { get; } = new() { BonusLevelPlaceholder = true };

        public LevelSettingsType? SettingType { get; init; }
        public LevelGameplayType GameplayType { get; init; }
        public string[]? LevelChunks { get; init; }
        public string? LevelSingle { get; init; }
        public string? StartChunk { get; init; }
        public string? FinishChunk { get; init; }

        /// <summary>The entry stands for the next bonus level.</summary>
        public bool BonusLevelPlaceholder { get; init; }
        public string[]? EnemySkinKeys { get; init; }
        public string? ColorSchemeKey { get; init; }
    }
}
