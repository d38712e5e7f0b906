using System.Text.Json.Nodes;

namespace Stillfire.Game.Tests.Screens;

/// <summary>A whole-game test of the shipped outfits, which unlock in the order 1, 100, 200, 2, 300.</summary>
public abstract class OutfitTest : GameTest
{
    protected static CharacterOutfitsData Outfits => Data.CharacterOutfits;

    protected static OutfitData Outfit(int id) => Outfits.TryFind(id)!;

    protected static void AssertWorn(int id)
    {
        Assert.Equal(id, Outfits.GetActiveCharacterOutfit().Id);
        var skin = GameLogicUtil.GetPlayerCharacter().Node.FindAllBelow<SkinnedMeshRenderer>().Single();
        Assert.Same(OutfitCatalogue.ModelOf((PlayerOutfitVariantKey)id).Mesh, skin.Mesh);
    }

    /// <summary>The lobby of a level that has neither a shop nor zombies, one win short of the next outfit.</summary>
    protected void Begin(int cards, params int[] declined)
    {
        var save = JsonNode.Parse(SaveAt(9, gems: 100))!;
        save["OutfitCards"] = cards;
        (save["Outfit1UnlockProgress"], save["Outfit100UnlockProgress"]) = (2, 2);
        foreach (var id in declined)
            save[$"Outfit{id}State"] = (int)OutfitState.NotReceived;
        Saved = save.ToJsonString();
    }
}
