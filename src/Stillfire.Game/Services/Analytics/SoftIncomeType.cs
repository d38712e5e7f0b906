namespace Stillfire.Game.Services;

/// <summary>Where cash came from. The names are sent as they are spelled.</summary>
public enum SoftIncomeType
{
    LEVEL_FAILED,
    LEVEL_COMPLETED,
    LEVEL_COMPLETED_MUL,
    LEVEL_COMPLETED_UPGRADE_GUN,
    GUN_INVENTORY_UPGRADE_GUN,
    GUN_SHOP,
    GIFT,
    IN_APP_SHOP_HARD_TO_SOFT,
    NOT_ENOUGH_POPUP_HARD_TO_SOFT,
    GAMBLE_ROULETTE,
    DAILY_BONUS,
}
