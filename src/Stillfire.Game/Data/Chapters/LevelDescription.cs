namespace Stillfire.Game.Data;

/// <summary>What kind of game a level is.</summary>
public enum LevelGameplayType
{
    Regular,
    BonusZombie,
    AirportBoss,
}

/// <summary>A chapter's place in the list, and its setting.</summary>
public readonly record struct ChapterDescription(int ChapterIndex, LevelSettingsType Setting);

/// <summary>One level of the list, ready to be built. Its skins and colours play no part in equality.</summary>
public sealed record LevelDescription(
    int LevelIndex,
    int ChapterIndex,
    LevelGameplayType GameplayType,
    LevelSettingsType SettingType,
    ILevelConstructionData ConstructionData
)
{
    public IReadOnlyList<string> EnemySkinKeys { get; init; } = [];
    public string? ColorSchemeKey { get; init; }

    private (int, int, LevelGameplayType, LevelSettingsType, ILevelConstructionData) Identity =>
        (LevelIndex, ChapterIndex, GameplayType, SettingType, ConstructionData);

    public bool Equals(LevelDescription? other) => other is not null && Identity.Equals(other.Identity);

    public override int GetHashCode() => Identity.GetHashCode();

    public override string ToString() =>
        $"LevelIndex: {LevelIndex}, ChapterIndex: {ChapterIndex}, GameplayType: {GameplayType}, "
        + $"SettingType: {SettingType}, ConstructionData: {ConstructionData}";
}
