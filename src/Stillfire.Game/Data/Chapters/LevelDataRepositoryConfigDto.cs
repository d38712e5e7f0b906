/*
 * Turns the chapter JSON into a LevelDataRepositoryConfig. The text is first read into loose
 * records that mirror it, and then each record's Parse builds its own part, from the three
 * sections down through chapters to single levels, resolving enum names on the way. The linear
 * section also slips bonus placeholders in among its levels, and the bonus section sets the
 * gameplay type of its own. Bad input surfaces as a JsonException or a ValidationException, both
 * of which CreateConfig wraps.
 */
using static Stillfire.Game.Data.DataUtils;
using Config = Stillfire.Game.Data.LevelDataRepositoryConfig;

namespace Stillfire.Game.Data;

/// <summary>The shape of the <c>chapterData</c> text, in which any member may be missing.</summary>
internal sealed record LevelDataRepositoryConfigDto(
    LevelDataRepositoryConfigDto.LinearDto? LinearChapters,
    LevelDataRepositoryConfigDto.InfiniteDto? InfiniteChapters,
    LevelDataRepositoryConfigDto.BonusDto? BonusLevels
)
{
    public static Config ParseFromJson(string json)
    {
        // The sections are checked in the order of the arguments, so when several are missing the
        // error names the first.
        var (linear, infinite, bonus) = ReadJson<LevelDataRepositoryConfigDto>(json);
        return new(
            linear?.Parse() ?? throw NotDefined("linearChapters"),
            infinite?.Parse() ?? throw NotDefined("infiniteChapters"),
            bonus?.Parse() ?? throw NotDefined("bonusLevels")
        );
    }

    private static ValidationException NotDefined(string section) => new($"\"{section}\" field is not defined.");

    /// <summary>
    /// A missing list counts as empty, but a null element inside a list throws. The result is a new
    /// array, which is why the linear section may replace chapters in it.
    /// </summary>
    private static TOut[] ParseAll<TIn, TOut>(TIn[]? items, Converter<TIn, TOut> parse) =>
        Array.ConvertAll(WithoutNulls(items ?? []), parse);

    /// <summary>By name alone: the standard parser would also take numbers and lists.</summary>
    private static T? Find<T>(string? name)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(name!, ignoreCase: true)
            : null;

    /// <summary>
    /// The strict form of Find: a missing or unknown name throws instead of giving null.
    /// </summary>
    private static T Resolve<T>(string? name)
        where T : struct, Enum =>
        Find<T>(name) ?? throw new ValidationException($"Cannot resolve {typeof(T).Name} from value \"{name}\"");

    internal sealed record LinearDto(int PlaceBonusLevelsFromIndex, int PlaceBonusLevelsEvery, ChapterDto[]? Chapters)
    {
        public Config.Chapter[] Parse()
        {
            var chapters = ParseAll(Chapters, chapter => chapter.Parse());
            // Zero in either number, which is also what an absent member reads as, turns placement
            // off. A negative one passes this test and is refused by the rule inside.
            if (PlaceBonusLevelsFromIndex != 0 && PlaceBonusLevelsEvery != 0)
                InjectBonusLevelPlacements(chapters, PlaceBonusLevelsFromIndex, PlaceBonusLevelsEvery);
            return chapters;
        }

        /// <summary>Positions run on across the chapters and count the placeholders too.</summary>
        private static void InjectBonusLevelPlacements(Config.Chapter[] chapters, int from, int every)
        {
            // Each level gets at most one placeholder before it, so with a step of 1 the position
            // right after a placeholder would be due as well and be missed.
            Require(from > 0 && every >= 2, "Linear bonus level placement config params are illegal.");
            var chapterStart = 0;
            for (var i = 0; i < chapters.Length; i++)
            {
                List<Config.Level> levels = [];
                foreach (var level in chapters[i].Levels)
                {
                    // With from 3, every 3 and two chapters of four levels, the placeholders land
                    // at positions 3, 6 and 9: one in the first chapter, which grows to five
                    // entries, and two in the second, which starts at 5. A position that falls due
                    // just past a chapter's end opens the next chapter, or is dropped after the
                    // last.
                    var position = chapterStart + levels.Count;
                    if (position >= from && (position - from) % every == 0)
                        levels.Add(Config.Level.Placeholder);
                    levels.Add(level);
                }
                chapters[i] = chapters[i] with { Levels = [.. levels] };
                chapterStart += levels.Count;
            }
        }
    }

    internal sealed record InfiniteDto(
        int RandomSeed,
        int LevelsPerChapter,
        int PlaceBonusLevelsEvery,
        ChapterDto[]? Chapters
    )
    {
        public Config.InfiniteChapterConfig Parse() =>
            new(RandomSeed, LevelsPerChapter, PlaceBonusLevelsEvery, ParseAll(Chapters, chapter => chapter.Parse()));
    }

    internal sealed record BonusDto(LevelDto[]? Levels)
    {
        /// <summary>
        /// The gameplay type is overwritten whatever the text says, yet an unknown name there still
        /// throws, because Parse resolves it first.
        /// </summary>
        public Config.Level[] Parse() =>
            ParseAll(Levels, level => level.Parse() with { GameplayType = LevelGameplayType.BonusZombie });
    }

    internal sealed record ChapterDto(string? SettingType, LevelDto[]? Levels, string[]? EnemySkinKeys)
    {
        public Config.Chapter Parse() =>
            new(Resolve<LevelSettingsType>(SettingType), ParseAll(Levels, level => level.Parse()), EnemySkinKeys);
    }

    /// <summary>
    /// Leaving out gameplayType means "regular", while an explicit null stays null and fails to
    /// resolve.
    /// </summary>
    internal sealed record LevelDto(
        string? SettingType,
        string[]? LevelChunks,
        string? LevelSingle,
        string? StartChunk,
        string? FinishChunk,
        bool BonusLevelPlaceholder,
        string[]? EnemySkinKeys,
        string? ColorSchemeKey,
        string? GameplayType = "regular"
    )
    {
        public Config.Level Parse()
        {
            // Only null counts as missing here; a blank levelSingle gets through and is judged
            // later by ValidateLevel.
            Require(
                BonusLevelPlaceholder || LevelChunks is not null || LevelSingle is not null,
                "Either \"levelChunks\" or \"levelSingle\" should be specified."
            );
            // The setting goes through Find, so an absent or unrecognised name becomes null, while
            // the gameplay type must resolve.
            return new()
            {
                SettingType = Find<LevelSettingsType>(SettingType),
                GameplayType = Resolve<LevelGameplayType>(GameplayType),
                LevelChunks = LevelChunks,
                LevelSingle = LevelSingle,
                StartChunk = StartChunk,
                FinishChunk = FinishChunk,
                BonusLevelPlaceholder = BonusLevelPlaceholder,
                EnemySkinKeys = EnemySkinKeys,
                ColorSchemeKey = ColorSchemeKey,
            };
        }
    }
}
