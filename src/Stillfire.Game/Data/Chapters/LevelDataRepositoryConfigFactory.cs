/*
 * Reads the chapter text from the remote configuration, has the DTO turn it into a config, and
 * checks the rules that span several sections before handing it out. Parsing failures are wrapped
 * in one general error, while the later checks throw their own messages unwrapped. Nothing is
 * repaired: the first broken rule ends the call with a ValidationException.
 */
using static Stillfire.Game.Data.DataUtils;

namespace Stillfire.Game.Data;

/// <summary>Parses the configured level list, and refuses one that could not answer for every level index.</summary>
public static class LevelDataRepositoryConfigFactory
{
    private const int MinLevelsPerChapter = 3;

    public static LevelDataRepositoryConfig CreateConfig(ZubKitGameConfig remote)
    {
        var json = remote.chapterData;
        Require(!string.IsNullOrWhiteSpace(json), "\"chapterData\" game config field is empty");
        // The cause is kept as the inner exception, so the precise message is found there.
        var config = Parse(
            () => LevelDataRepositoryConfigDto.ParseFromJson(json),
            failure => new ValidationException("Failed to parse chapter data.", failure)
        );
        ValidateOrThrow(config);
        return config;
    }

    private static void ValidateOrThrow(LevelDataRepositoryConfig config)
    {
        var (linear, endless, bonusLevels) = config;
        Require(endless.RandomSeed >= 0, "\"randomSeed\" must be a positive number or zero.");
        Require(
            endless.LevelsPerChapter >= MinLevelsPerChapter,
            $"\"levelsPerChapter\" must be {MinLevelsPerChapter} or greater."
        );
        Require(endless.PlaceBonusLevelsEvery >= 0, "\"placeBonusLevelsEvery\" must be a positive number or zero.");

        // Linear placement has already run by now, so this list holds the injected placeholders as
        // well as the written ones.
        var chapterLevels = linear.Concat(endless.Chapters).SelectMany(chapter => chapter.Levels).ToList();
        // Placeholders carry no content to check. One inside the bonus list is skipped here too,
        // and refused by the next rule.
        foreach (var level in chapterLevels.Concat(bonusLevels).Where(level => !level.BonusLevelPlaceholder))
            ValidateLevel(level);

        Require(
            !bonusLevels.Any(level => level.BonusLevelPlaceholder),
            "Levels defined under \"bonusLevels\" are not permitted to use \"bonusLevelPlaceholder\" field."
        );
        // Bonus levels are needed when the endless part places them at intervals or when any
        // chapter holds a placeholder; otherwise their list may be empty.
        var needsBonusLevels =
            endless.PlaceBonusLevelsEvery != 0 || chapterLevels.Any(level => level.BonusLevelPlaceholder);
        Require(
            bonusLevels.Length > 0 || !needsBonusLevels,
            "\"bonusLevels\" is empty, but it's required to dynamically create bonus levels."
        );

        // Only the endless part must have content: an empty linear list, or a linear chapter
        // without levels, is accepted.
        Require(endless.Chapters.Length > 0, "\"infiniteChapters\" must define at least one chapter.");
        Require(
            endless.Chapters.All(chapter => chapter.Levels.Length > 0),
            "Every chapter of \"infiniteChapters\" must define at least one level."
        );
    }

    private static void ValidateLevel(LevelDataRepositoryConfig.Level level)
    {
        // A filled levelSingle settles the matter for any gameplay type, even if chunks are given
        // too. A blank one counts as absent, so the level then needs chunks and cannot be an
        // airport boss.
        if (!string.IsNullOrWhiteSpace(level.LevelSingle))
            return;
        Require(level.LevelChunks is not null, "Either \"levelChunks\" or \"levelSingle\" should be defined.");
        Require(
            level.GameplayType != LevelGameplayType.AirportBoss,
            "Airport boss level should use \"levelSingle\" field to define the path to the asset."
        );
    }
}
