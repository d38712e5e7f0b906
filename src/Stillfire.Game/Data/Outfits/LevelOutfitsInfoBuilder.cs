using static Stillfire.Game.Data.PlayerOutfitVariantKey;

namespace Stillfire.Game.Data;

/// <summary>A row of the outfit unlock table.</summary>
/// <param name="LevelNum">How many won levels it takes once its turn has come: a count, not a level's number.</param>
public sealed record CharacterOutfitUnlockInfo(int LevelNum, int OutfitId, int Price, bool BuyForCards);

/// <summary>Builds the table that says which outfits exist, in which order they unlock and what they cost.</summary>
public static class LevelOutfitsInfoBuilder
{
    private static readonly (PlayerOutfitVariantKey Outfit, int Price)[] BuiltInSchedule =
    [
        (HitBro, 5),
        (HitBro_1, 10),
        (HitBro_2, 20),
        (Soldier, 30),
        (Soldier_1, 40),
        (Soldier_2, 50),
        (Kolvar, 60),
        (Kolvar_1, 70),
        (Kolvar_2, 80),
        (SpaceMarine, 90),
        (SpaceMarine_1, 100),
        (SpaceMarine_2, 110),
        (Duneko, 120),
        (Duneko_1, 130),
        (Duneko_2, 140),
        (HipHoper, 150),
        (HipHoper_1, 160),
        (HipHoper_2, 170),
    ];

    /// <summary>These exist, outside the card schedule, whether or not the configured table lists them.</summary>
    private static readonly (PlayerOutfitVariantKey Outfit, int Price)[] ForcedPrizes =
    [
        (Stalker, 9999),
        (Stalker_1, 9999),
        (Stalker_2, 9999),
        (Velisse, 1),
        (Orvek, 1),
        (Dorvant, 1),
        (Dorvant_1, 1),
        (Dorvant_2, 1),
        (CoachBear, 0),
        (Selvane, 0),
        (Selvane_1, 0),
        (Selvane_2, 0),
    ];

    public static List<CharacterOutfitUnlockInfo> BuildLevelsOutfitsInfo(ZubKitGameConfig remote)
    {
        var configured = DataUtils.Parse(
            () => DataUtils.ReadJsonTable<CharacterOutfitUnlockInfo>(remote.levelsCharacterOutfitsData),
            failure => new ValidationException("Cannot parse level character outfit data.", failure)
        );
        List<CharacterOutfitUnlockInfo> table =
        [
            .. configured ?? BuiltInSchedule.Select(row => Row(row.Outfit, row.Price, buyForCards: true)),
        ];

        if (Lacks(HitBro))
            table.Insert(0, Row(HitBro, price: 0, buyForCards: true));
        foreach (var (outfit, price) in ForcedPrizes)
        {
            if (Lacks(outfit))
                table.Add(Row(outfit, price, buyForCards: false));
        }
        return table;

        bool Lacks(PlayerOutfitVariantKey outfit) => !table.Exists(row => row.OutfitId == (int)outfit);
    }

    private static CharacterOutfitUnlockInfo Row(PlayerOutfitVariantKey outfit, int price, bool buyForCards) =>
        new(LevelNum: 1, (int)outfit, price, buyForCards);
}
