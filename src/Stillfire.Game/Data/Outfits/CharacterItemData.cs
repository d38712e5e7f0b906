namespace Stillfire.Game.Data;

/// <summary>How the inventory shows a character.</summary>
public enum CharacterItemType
{
    Locked,
    Sale,
    Owned,
}

/// <summary>A character's entry in the outfit inventory.</summary>
/// <param name="OutfitsForSale">The character's first declined outfit, if there is one.</param>
public sealed record CharacterItemData(
    PlayerCharacterVariant Character,
    CharacterItemType CharacterItemType,
    IReadOnlyList<OutfitData> OutfitsForSale
)
{
    public int Price => OutfitsForSale.Sum(outfit => outfit.Price);
}
