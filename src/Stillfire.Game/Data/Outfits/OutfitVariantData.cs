namespace Stillfire.Game.Data;

/// <summary>An outfit's entry in the catalogue.</summary>
public sealed record OutfitVariantData(PlayerOutfitVariantKey Outfit, string Name)
{
    public Picture? ColorSprite { get; init; }
    public Picture? GraySprite { get; init; }
}

/// <summary>A character's entry in the catalogue.</summary>
public sealed record OutfitCharacterVariantData(PlayerCharacterVariant Character, string Name)
{
    public Picture? EnableSprite { get; init; }
    public Picture? DisableSprite { get; init; }
}
