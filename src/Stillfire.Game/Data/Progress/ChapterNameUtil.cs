namespace Stillfire.Game.Data;

/// <summary>Names a chapter by its setting and by how often that setting has come before: "Roofs III".</summary>
public static class ChapterNameUtil
{
    private static readonly string[] RomanNumberSuffixes =
    [
        "",
        " II",
        " III",
        " IV",
        " V",
        " VI",
        " VII",
        " VIII",
        " IX",
        " X",
        " XI",
        " XII",
        " XIII",
        " XIV",
        " XV",
    ];

    public static string EvalChapterName(DataModule dataModule, int chapterIndex) =>
        ResolveSettingName(dataModule.Levels.GetChapter(chapterIndex).Setting)
        + EvalChapterSettingNumberSuffix(dataModule, chapterIndex);

    public static string ResolveSettingName(LevelSettingsType levelSettingsType) =>
        Enum.GetName(levelSettingsType)
        ?? throw new ArgumentOutOfRangeException(
            nameof(levelSettingsType),
            levelSettingsType,
            "Unexpected setting type."
        );

    /// <summary>Empty for a setting's first chapter, and again once the numerals have run out.</summary>
    public static string EvalChapterSettingNumberSuffix(DataModule dataModule, int chapterIndex) =>
        RomanNumberSuffixes.ElementAtOrDefault(dataModule.Levels.GetChapterSettingPassCount(Math.Max(0, chapterIndex)))
        ?? "";
}
