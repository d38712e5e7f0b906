namespace Stillfire.Game.Services;

/// <summary>Where outfit cards came from. The names are sent as they are spelled.</summary>
public enum OutfitCardsIncomeType
{
    LEVEL_COMPLETED,
    LEVEL_COMPLETED_MUL,
    LEVEL_COMPLETED_NEW_OUTFIT,
    NOT_ENOUGH_POPUP_HARD_TO_OUTFIT_CARDS,
    GAMBLE_ROULETTE,
    GIFT,
}
