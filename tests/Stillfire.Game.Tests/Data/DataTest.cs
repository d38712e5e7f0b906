using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Stillfire.Game.Tests;

/// <summary>
/// Boots the data module alone, on the record's defaults and a plain level list. A second boot is a restart.
/// </summary>
public abstract class DataTest : PlatformTest
{
    protected const string Endless =
        "infiniteChapters: {levelsPerChapter: 5, chapters: [{settingType: 'Roofs', levels: [{levelSingle: 'x'}]}]}";
    private const string PlainLevels = $$$"""{linearChapters: {}, {{{Endless}}}, bonusLevels: {}}""";

    protected DataTest() => Scene.Spawn(new Node("Catalogues").With(GunCatalogue.Build(), OutfitCatalogue.Build()));

    protected static DataModule Data => DataModule.Instance;

    /// <summary>
    /// Quotes the names and texts of JSON that is written without double quotes, to keep tables readable.
    /// </summary>
    protected static string Json(string loose) => Regex.Replace(loose, @"(\w+):", "\"$1\":").Replace('\'', '"');

    protected static DataModule Boot()
    {
        Messenger.Clear();
        GlobalManager.ModuleInit();
        return GlobalManager.AddModule(new DataModule(), updateable: true);
    }

    protected static void EnterLevel(int levelNumber)
    {
        Data.Levels.SetLastUnlockedLevelIndex(levelNumber - 1);
        Data.GameSession.InitializeNewLevel(GameplayPhase.PreGame, Data.Levels.GetCurrentLevel());
    }

    /// <param name="keys">Members of the configuration, such as <c>gunMaxUpgrades: 3, gunShopGunOfferQueue: []</c>.</param>
    protected DataModule BootWith(string keys = "")
    {
        var config = JsonNode.Parse(Json($"{{{keys}}}"))!.AsObject();
        config.TryAdd("chapterData", Json(PlainLevels));
        foreach (var (key, nested) in config.Where(entry => entry.Value is JsonObject or JsonArray).ToList())
            config[key] = nested!.ToJsonString();
        Fake.Config = config.Deserialize<ZubKitGameConfig>()!;
        return Boot();
    }

    /// <summary>Stores numbers that are written as <c>Key=1 Other=2</c>.</summary>
    protected static void Store(string numbers)
    {
        foreach (var (key, value) in Pairs(numbers))
            Prefs.SetInt(key, int.Parse(value, provider: null));
    }

    /// <summary>Checks numbers that are written as <c>Key=1 Absent=</c>.</summary>
    protected static void AssertStored(string numbers) =>
        Assert.Equal(
            numbers,
            string.Join(
                ' ',
                Pairs(numbers).Select(pair => $"{pair.Key}={(Prefs.Has(pair.Key) ? Prefs.GetInt(pair.Key) : null)}")
            )
        );

    protected static void Listen<T>(Action<T> onMessage)
        where T : IMessage => Messenger.Subscribe(new Listener<T>(onMessage));

    private static IEnumerable<(string Key, string Value)> Pairs(string text) =>
        text.Split(' ').Select(pair => pair.Split('=')).Select(pair => (pair[0], pair[1]));

    private sealed class Listener<T>(Action<T> onMessage) : IMessageListener<T>
        where T : IMessage
    {
        public void OnMessage(T message) => onMessage(message);
    }
}
