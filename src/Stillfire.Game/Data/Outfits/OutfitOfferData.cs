namespace Stillfire.Game.Data;

/// <summary>What the new-outfit screen calls its offer.</summary>
public enum OutfitOfferType
{
    NewCharacter,
    NewOutfit,
    SpecialOffer,
}

/// <summary>The offer of the new-outfit screen.</summary>
/// <param name="Progress">How many of the character's outfits the player will own after buying.</param>
/// <param name="TotalProgress">How many outfits the character has.</param>
public sealed record OutfitOfferData(
    OutfitOfferType OutfitOfferType,
    IReadOnlyList<OutfitData> Outfits,
    int Progress = 1,
    int TotalProgress = 1
)
{
    public int Count => Outfits.Count;
    public int Price { get; } = Outfits.Sum(outfit => outfit.Price);

    /// <summary>The one that is shown large.</summary>
    public OutfitData OutfitForCover { get; } =
        Outfits.FirstOrDefault(outfit => outfit.State == OutfitState.Unlocked) ?? Outfits[^1];
    public IReadOnlyList<OutfitData> AdditionalOutfits { get; } =
    [.. Outfits.Where(outfit => outfit.State == OutfitState.NotReceived)];
}
