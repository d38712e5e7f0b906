namespace Stillfire.Content.Enemies;

/// <summary>The looks that levels choose between by their enemy skin keys.</summary>
public static class EnemySkins
{
    /// <summary>A setting adds its own set here, and names its key in its chapters.</summary>
    public static EnemySkinPool Gunmen =>
        field ??= new(
            nameof(Gunmen),
            Set(EnemySkinPool.DEFAULT_SET_KEY, () => Gang.Hoodlum, () => Gang.Burglar, () => Gang.Punk),
            Set("Roofs", () => Housebreakers.Sweep, () => Housebreakers.Steeplejack, () => Housebreakers.Prowler),
            Set("Market", () => Shoplifters.Butcher, () => Shoplifters.Stacker, () => Shoplifters.Bagman),
            Set("Airport", () => Hijackers.Handler, () => Hijackers.Stewardess, () => Hijackers.Tourist),
            Set("Train", () => TrainRobbers.Outlaw, () => TrainRobbers.Stoker, () => TrainRobbers.Roofrider),
            Set("City", () => NightCrew.Mobster, () => NightCrew.Rider, () => NightCrew.Raver)
        );

    public static EnemySkinPool Zombies =>
        field ??= new(
            nameof(Zombies),
            Set(EnemySkinPool.DEFAULT_SET_KEY, () => Undead.Clerk, () => Undead.Drifter, () => Undead.Glutton)
        );

    private static EnemySkinSet Set(string key, params Func<Model>[] models) =>
        new(key, [.. models.Select((model, i) => new EnemySkin($"{key} {i + 1}", model))]);
}
