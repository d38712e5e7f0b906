/*
 * Writes a temporary configuration in which the chunks and whole levels whose names start with a
 * prefix follow the linear chapters, each in a chapter of its own. The constructor does all the
 * work: it finds the chapter data, settles the bonus levels, appends the trials and saves the
 * file. Names is filled in step with the chapters, so a position in it tells which added level is
 * meant. The file stays on disk until Dispose.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Stillfire.Content.Settings;

namespace Stillfire.Playtest;

/// <summary>A configuration whose level list goes on, after the linear levels, with one level for each chunk and whole level.</summary>
internal sealed class TrialList : IDisposable
{
    private const string Key = "chapterData";

    private readonly string _prefix;

    public TrialList(string? configFile, string prefix)
    {
        _prefix = prefix;
        var config = configFile is null ? [] : JsonNode.Parse(File.ReadAllText(configFile))!.AsObject();
        var given = config[Key] ?? Shipped()[Key]!;
        // The data may be JSON text inside a string, or plain JSON. The latter is cloned because a
        // node that already has a parent cannot be put into another object.
        var chapterData =
            given.GetValueKind() == JsonValueKind.String ? JsonNode.Parse((string)given!)! : given.DeepClone();
        var linear = chapterData["linearChapters"]!;
        var chapters = (linear["chapters"] ??= new JsonArray()).AsArray();
        PlaceBonusLevels(linear, chapters);
        foreach (
            var (name, level) in LevelLibrary
                .Settings.SelectMany(Trials)
                .Concat(WholeLevels())
                .Where(trial => Covers(trial.Name))
        )
        {
            Names.Add(name);
            // The setting is the part of the name before its first underscore, so a chunk named
            // A_B_C gets the setting A.
            chapters.Add(
                JsonSerializer.SerializeToNode(new { settingType = name.Split('_')[0], levels = (object[])[level] })
            );
        }
        config[Key] = chapterData;
        File.WriteAllText(ConfigFile, config.ToJsonString());
    }

    /// <summary>
    /// Set before the constructor's body runs, and the call creates an empty file at once.
    /// </summary>
    public string ConfigFile { get; } = Path.GetTempFileName();

    /// <summary>What each of the added levels tries, in their order.</summary>
    public List<string> Names { get; } = [];

    public bool Covers(string name) => name.StartsWith(_prefix, StringComparison.Ordinal);

    public void Dispose() => File.Delete(ConfigFile);

    private static JsonNode Shipped()
    {
        using var stream = typeof(LevelLibrary).Assembly.GetManifestResourceStream("config.json")!;
        return JsonNode.Parse(stream)!;
    }

    // By hand, or they would fall among the trials too.
    private static void PlaceBonusLevels(JsonNode linear, JsonArray chapters)
    {
        var (next, every) = (
            (int?)linear["placeBonusLevelsFromIndex"] ?? 0,
            (int?)linear["placeBonusLevelsEvery"] ?? 0
        );
        linear["placeBonusLevelsEvery"] = 0;
        // A step of 1 would never end below, as each insertion lengthens the list as fast as the
        // index moves on.
        if (next <= 0 || every < 2)
            return;
        foreach (var levels in chapters.Select(chapter => chapter!["levels"]!.AsArray()))
        {
            // The index runs on across chapters and counts the inserted levels. From 2, every 3,
            // with chapters of 4 and 3 levels: one goes in at 2, which makes five levels and
            // leaves 5 - 5 = 0, so the next chapter gets them at 0 and 3.
            for (; next < levels.Count; next += every)
                levels.Insert(next, new JsonObject { ["bonusLevelPlaceholder"] = true });
            next -= levels.Count;
        }
    }

    private static IEnumerable<(string Name, object Level)> Trials(Setting setting)
    {
        string[] none = [];
        return
        [
            .. NamesOf(setting.Starts).Select(name => (name, (object)new { startChunk = name, levelChunks = none })),
            .. NamesOf(setting.Middles).Select(name => (name, (object)new { levelChunks = (string[])[name] })),
            .. NamesOf(setting.Finishes).Select(name => (name, (object)new { finishChunk = name, levelChunks = none })),
        ];

        IEnumerable<string> NamesOf(ChunkDesign[] designs) => designs.Select(design => setting.Chunk(design).Key);
    }

    private static IEnumerable<(string Name, object Level)> WholeLevels() =>
        [
            .. LevelLibrary.Resources.Levels.Keys.Select(name => (name, (object)new { levelSingle = name })),
            .. LevelLibrary.Resources.BossLevels.Keys.Select(name =>
                (name, (object)new { levelSingle = name, gameplayType = "airportBoss" })
            ),
        ];
}
