namespace Stillfire.Game.Tests;

public sealed class LevelListTests : DataTest
{
    private static readonly string TwoSections = $$"""
        chapterData: {
          linearChapters: {placeBonusLevelsFromIndex: 2, placeBonusLevelsEvery: 3, chapters: [{{Chapter(
            "roofs",
            "a0 a1 a2"
        )}}, {{Chapter("Market", "b0 b1 b2 b3")}}]},
          infiniteChapters: {levelsPerChapter: 5, placeBonusLevelsEvery: 4, chapters: [{{Chapter(
            "Roofs",
            "x0 x1 x2 x3 x4"
        )}}, {{Chapter("Train", "y")}}]},
          bonusLevels: {levels: {{Levels("z0 z1 z2 z3")}} }
        }
        """;

    [Fact]
    public void Bonus_levels_are_woven_into_both_sections_and_endless_picks_follow_the_seed()
    {
        var list = BootWith(TwoSections).LevelRepository;

        Assert.Equal("a0 a1 z0 a2 b0 z1 b1 b2 z2 b3", Paths(0..10));
        Assert.Equal("x1 x4 x1", Paths(10..13));
        Assert.Equal("z3 y y y z0 y", Paths(14..20));
        Assert.Equal([0, 0, 1, 1, 2, 2, 3, 4], new[] { 0, 3, 4, 9, 10, 14, 15, 20 }.Select(list.FindChapterIndex));
        Assert.Equal([15, 16, 17, 18, 19], list.GetChapterLevelIndices(3));
        Assert.Equal([3, 9, 14], Enumerable.Range(0, 15).Where(Data.Levels.IsLastLevelInChapter));
        Assert.Equal([2, 5, 8, 14], Enumerable.Range(0, 15).Where(Data.Levels.IsBonusZombieLevel));
    }

    [Fact]
    public void Without_linear_bonus_levels_the_endless_ones_start_at_the_second()
    {
        BootWith(
            $$"""chapterData: {linearChapters: {}, bonusLevels: {levels: {{Levels("z0 z1 z2")}} }, infiniteChapters: {levelsPerChapter: 3, placeBonusLevelsEvery: 2, chapters: [{{Chapter("City", "x")}}]} }"""
        );
        Assert.Equal("x x z1 x z2 x z0", Paths(0..7));
    }

    [Fact]
    public void A_level_overrides_its_chapter()
    {
        var list = BootWith(
            $$"""
            chapterData: {
              linearChapters: {chapters: [{settingType: 'Train', enemySkinKeys: ['guard'], levels: [
                {levelChunks: ['a', 'b'], startChunk: 's', finishChunk: 'f', settingType: 'Cty', colorSchemeKey: 'dusk'},
                {levelSingle: 'boss', gameplayType: 'airportboss', settingType: 'AIRPORT', enemySkinKeys: []},
                {bonusLevelPlaceholder: true}]}]},
              {{Endless}}, bonusLevels: {levels: [{levelSingle: 'z', gameplayType: 'regular', settingType: 'City'}]}
            }
            """
        ).LevelRepository;

        Assert.Equal(
            new(
                0,
                0,
                LevelGameplayType.Regular,
                LevelSettingsType.Train,
                new ChunkedLevelConstructionData(["a", "b"], "s", "f")
            ),
            list.GetLevel(0)
        );
        Assert.Equal(
            new(
                1,
                0,
                LevelGameplayType.AirportBoss,
                LevelSettingsType.Airport,
                new AirportBossLevelConstructionData("boss")
            ),
            list.GetLevel(1)
        );
        Assert.Equal(
            new(2, 0, LevelGameplayType.BonusZombie, LevelSettingsType.City, new SingleLevelConstructionData("z")),
            list.GetLevel(2)
        );
        Assert.Equal(("guard", "dusk"), (list.GetLevel(0).EnemySkinKeys.Single(), list.GetLevel(0).ColorSchemeKey));
        Assert.Empty(list.GetLevel(1).EnemySkinKeys);
    }

    [Fact]
    public void Chapters_are_numbered_by_their_setting_up_to_fifteen()
    {
        var data = BootWith(TwoSections);
        Assert.Equal(
            ["Roofs", "Market", "Roofs II", "Train", "Roofs III", "Train II", "Roofs XV", "Roofs"],
            new[] { 0, 1, 2, 3, 4, 5, 28, 30 }.Select(chapter => ChapterNameUtil.EvalChapterName(data, chapter))
        );
    }

    [Theory]
    [InlineData(2, 3, 3, false)]
    [InlineData(3, 4, 4, true)]
    [InlineData(4, -3, 0, false)]
    [InlineData(LevelsData.MaxLevelIndex, LevelsData.MaxLevelIndex + 1, LevelsData.MaxLevelIndex, false)]
    public void Only_moving_on_into_another_chapter_is_news(int from, int to, int stored, bool isNewChapter)
    {
        Store($"LastUnlockedLevelIndex={from}");
        var levels = BootWith(TwoSections).Levels;
        levels.SetLastUnlockedLevelIndex(to);
        Assert.Equal(isNewChapter, levels.HasNewChapterUnlocked);
        AssertStored($"LastUnlockedLevelIndex={stored}");
    }

    [Theory]
    [InlineData(4, null)]
    [InlineData(5, LevelShopType.Shop)]
    [InlineData(6, null)]
    [InlineData(10, LevelShopType.Prize)]
    public void Gifts_come_before_the_gun_shop_and_a_bonus_level_has_neither(int level, LevelShopType? shop)
    {
        BootWith($"{TwoSections}, giftShopShowAtLevels: '6, 10'");
        EnterLevel(level);
        Assert.Equal(shop, Data.GameSession.GetShopTypeAtCurrentLevel());
    }

    private static string Levels(string names) =>
        $"[{string.Join(',', names.Split(' ').Select(name => $"{{levelSingle: '{name}'}}"))}]";

    private static string Chapter(string setting, string levels) =>
        $"{{settingType: '{setting}', levels: {Levels(levels)}}}";

    private static string Paths(Range indices) =>
        string.Join(
            ' ',
            Enumerable
                .Range(0, 100)
                .Take(indices)
                .Select(i => ((SingleLevelConstructionData)Data.LevelRepository.GetLevel(i).ConstructionData).LevelPath)
        );
}
