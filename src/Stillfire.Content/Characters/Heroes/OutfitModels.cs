using static Stillfire.Game.Data.PlayerOutfitVariantKey;

namespace Stillfire.Content.Characters;

/// <summary>The model of each outfit. None is modelled before somebody wears it.</summary>
public static class OutfitModels
{
    public static Model Of(PlayerOutfitVariantKey outfit) =>
        outfit switch
        {
            HitBro => Courier.Everyday,
            _ => Courier.Everyday,
        };
}
