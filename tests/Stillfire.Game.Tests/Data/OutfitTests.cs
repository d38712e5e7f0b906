/*
 * Checks which outfits exist, how they unlock, what may be worn and at which level unlocks are
 * predicted. The tests share Table, where levelNum is the number of levels an outfit needs once
 * its turn comes, not the level it appears at. State changes go through Wardrobe, which reads the
 * module booted last, and end up in stored numbers that a further boot reads back.
 */
using static Stillfire.Game.Data.LevelsCharacterOutfitsDataUtil;
using static Stillfire.Game.Data.PlayerCharacterVariant;

namespace Stillfire.Game.Tests;

public sealed class OutfitTests : DataTest
{
    private const string Table = """
        levelsCharacterOutfitsData: {data: [
          {outfitId: 100, levelNum: 3, price: 30, buyForCards: true}, {outfitId: 55, levelNum: 9, buyForCards: true},
          {outfitId: 101, levelNum: 2, price: 40, buyForCards: true}, {outfitId: 700, levelNum: 1, price: 77},
          {outfitId: 200, levelNum: 4, price: 50, buyForCards: true}]}
        """;

    private static CharacterOutfitsData Wardrobe => Data.CharacterOutfits;

    [Fact]
    public void Every_table_is_completed_with_the_first_outfit_and_the_prizes()
    {
        Assert.Equal(30, BootWith().CharacterOutfits.Outfits.Count);
        // 55 is dropped, 0 is put first, the other table entries keep their order, and the missing
        // prizes follow. 700 stays at its place in the table, with the price given there.
        Assert.Equal(
            [0, 100, 101, 700, 200, 600, 601, 602, 800, 900, 901, 902, 1000000, 1000100, 1000101, 1000102],
            BootWith(Table).CharacterOutfits.Outfits.Select(outfit => outfit.Id)
        );
        Assert.Equal(77, Wardrobe.TryFind(700)!.Price);
    }

    [Fact]
    public void Outfits_unlock_one_after_the_other()
    {
        BootWith(Table);
        Assert.False(Wardrobe.HasNextToUnlockOutfit());
        EnterLevel(3);

        var (first, offer) = UnlockNext();
        Assert.Equal(
            (OutfitOfferType.NewCharacter, 30, 1, 2),
            (offer.OutfitOfferType, offer.Price, offer.Progress, offer.TotalProgress)
        );
        Wardrobe.SetOutfitNotReceived(first);
        Assert.Equal(["HitBro Owned 0", "Soldier Sale 30", "Kolvar Locked 0"], Inventory());

        Wardrobe.SetOutfitOwned(first);
        (var second, offer) = UnlockNext();
        Assert.Equal((OutfitOfferType.NewOutfit, 2), (offer.OutfitOfferType, offer.Progress));
        Wardrobe.SetOutfitNotReceived(second);
        Wardrobe.BuyOutfit(700);
        Wardrobe.SetActiveCharacter(Soldier);

        Boot();
        // Soldier is owned through 100, yet shows 40, the price of 101, which was turned down and
        // can still be bought.
        Assert.Equal(["HitBro Owned 0", "Soldier Owned 40", "Velisse Owned 0", "Kolvar Locked 0"], Inventory());
        AssertStored(
            "ActiveCharacterOutfit=100 NextToUnlockCharacterOutfit=200 Outfit101UnlockProgress=2 Outfit101State=2"
        );
    }

    [Fact]
    public void Only_an_owned_outfit_can_be_worn()
    {
        // The table has no outfit 3, so the one worn becomes 101, which state 3 marks as owned.
        Store("ActiveCharacterOutfit=3 Outfit101State=3");
        BootWith(Table);
        Wardrobe.SetActiveOutfit(200);
        Wardrobe.SetActiveOutfit(55);

        AssertStored("ActiveCharacterOutfit=101");
        Assert.Equal(["Outfit 200 is in Locked state", "No outfit with id 55"], Lines.TakeLast(2));
    }

    [Fact]
    public void Unlocks_are_foretold_by_adding_up_the_levels_ahead()
    {
        Store("Outfit100UnlockProgress=1");
        var data = BootWith(Table);
        Assert.Equal(999998, GetFirstLevelUnlockedNum(data));
        EnterLevel(6);

        // Outfit 100 still needs 2 of its 3 levels, counting the current one, so it unlocks at 6 +
        // 2 - 1 = 7. Then 101 adds 2 for 9, 700 adds 1 and 200 adds 4, which makes 14 for Kolvar.
        Assert.Equal(7, GetFirstLevelUnlockedNum(data));
        Assert.Equal(
            [-1, 7, 14],
            new[] { HitBro, Soldier, Kolvar }.Select(character => GetUnlockLevel(data, character))
        );
        Assert.Equal(9, GetUnlockLevel(data, Wardrobe.TryFind(101)!));
        Assert.False(WillNewOutfitBeUnlockedOnThisLevel(Wardrobe));

        // This leaves one level to go, so the current one will unlock the outfit.
        Wardrobe.TryFind(100)!.IncrementUnlockProgress();
        Assert.True(WillNewOutfitBeUnlockedOnThisLevel(Wardrobe));
        UnlockNext();
        Assert.Equal(0, GetFirstLevelUnlockedNum(data));
    }

    private static (OutfitData, OutfitOfferData) UnlockNext()
    {
        var next = Wardrobe.GetNextToUnlockOutfit()!;
        // The number of levels left is read once, up front, because the increments lower it.
        for (var left = next.LevelsLeftToUnlock; left > 0; left--)
            next.IncrementUnlockProgress();
        Assert.Equal(OutfitState.Unlocked, next.State);
        return (next, Wardrobe.GetOutfitOfferData());
    }

    private static IEnumerable<string> Inventory() =>
        Wardrobe.GetCharactersInventoryData().Select(item => $"{item.Character} {item.CharacterItemType} {item.Price}");
}
