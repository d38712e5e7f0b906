namespace Stillfire.Game.Services;

/// <summary>What outfit cards were spent on. The names are sent as they are spelled.</summary>
public enum OutfitCardsOutcomeType
{
    LEVEL_COMPLETED_BUY_OUTFIT,
    OUTFIT_INVENTORY_BUY_OUTFIT,
}
