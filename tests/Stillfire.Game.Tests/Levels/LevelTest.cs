using Stillfire.Content.Settings;

namespace Stillfire.Game.Tests.Levels;

/// <summary>A test of the whole game in which every level is the one that the test describes.</summary>
public abstract class LevelTest : GameTest
{
    protected static ChunkedLevel Level => GlobalManager.GetModule<MapModule>().GetCurrentLevel<ChunkedLevel>()!;

    /// <summary>A bare roof with one zone.</summary>
    protected static void AddChunk(string name, Func<Role[]> cast, bool keepsBombs = false) =>
        ((IDictionary<string, Template<LevelChunk>>)LevelLibrary.Resources.Chunks)[name] = () =>
            ChunkBuilder.Build(
                name,
                c =>
                {
                    c.KeepsBombs = keepsBombs;
                    c.Floor(x: 12, z: (0, 16)).RunTo(z: 3);
                    c.RunTo(z: 8).Zone(cast());
                    c.RunTo(z: 16);
                }
            );

    protected static Attempt Attempt(TestGame game, PlayStyle style = PlayStyle.Win) =>
        new(game.Session, new(game.Session.Input, style));

    /// <summary>Plays the attempt, and unless it ends so, fails with its reasons, such as the screens left open.</summary>
    protected static void AssertPlays(Outcome expected, Attempt attempt)
    {
        var outcome = attempt.Play();
        Assert.True(
            outcome == expected,
            $"The level was {outcome}, not {expected}: {string.Join("; ", attempt.Reasons)}"
        );
    }

    /// <param name="number">The level that the save has reached.</param>
    /// <param name="level">A level of the list, with single quotes for double ones.</param>
    /// <param name="keys">More of the configuration, written the same way.</param>
    /// <param name="setting">Whose scenery stands around the level's chunks.</param>
    protected void Reach(
        int number,
        string level = "'levelChunks': ['Roofs_Vault']",
        string keys = "",
        string setting = "Roofs"
    )
    {
        Saved = $$"""{"LastUnlockedLevelIndex": {{number - 1}}, "RateUsShown": 1}""";
        Config = $$"""
            { {{keys}}{{(keys == "" ? "" : ",")}} 'chapterData': {
                'linearChapters': {},
                'infiniteChapters': { 'levelsPerChapter': 50, 'chapters': [{ 'settingType': '{{setting}}', 'levels': [{ {{level}} }] }] },
                'bonusLevels': {} } }
            """.Replace('\'', '"');
    }
}
