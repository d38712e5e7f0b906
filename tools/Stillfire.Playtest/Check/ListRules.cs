namespace Stillfire.Playtest;

/// <summary>The rules that keep the level list varied and its rewards in place.</summary>
internal static class ListRules
{
    private const int FewestZones = 3;
    private const int MostZones = 5;

    /// <summary>A level's rules, given the linear levels before it. Endless levels may repeat: they are given none.</summary>
    public static IEnumerable<string> Check(LevelDescription level, IEnumerable<LevelDescription> earlier)
    {
        if (level.GameplayType == LevelGameplayType.BonusZombie)
        {
            var (data, number) = (DataModule.Instance, level.LevelIndex + 1);
            if (data.GunShop.ShouldShowPeriodicGunShop(number) || data.GiftShop.ShouldShowPeriodicGiftShop(number))
                yield return "a bonus level takes the place of a shop or a gift";
            yield break;
        }
        foreach (var (name, _) in Pieces(level).CountBy(name => name).Where(piece => piece.Value > 1))
            yield return $"it has {name} more than once";
        if (earlier.FirstOrDefault(other => Pieces(other).SequenceEqual(Pieces(level))) is { } twin)
            yield return $"it is the same as level {twin.LevelIndex + 1}";
    }

    public static IEnumerable<string> CheckLength(int zones) =>
        zones is < FewestZones or > MostZones ? [$"it has {zones} zones, not {FewestZones} to {MostZones}"] : [];

    /// <summary>The names of its middle chunks, without their caps, or its own if it is built in one piece.</summary>
    public static IEnumerable<string> Pieces(LevelDescription level) =>
        level.ConstructionData switch
        {
            ChunkedLevelConstructionData data => data.ChunkPaths.Select(name => new ChunkInfo(name).NameWithoutConfig),
            SingleLevelConstructionData data => [data.LevelPath],
            AirportBossLevelConstructionData data => [data.LevelPath],
            _ => [],
        };
}
