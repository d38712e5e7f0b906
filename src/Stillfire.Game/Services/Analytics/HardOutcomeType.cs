namespace Stillfire.Game.Services;

/// <summary>What hard currency was spent on. The names are sent as they are spelled.</summary>
public enum HardOutcomeType
{
    IN_APP_SHOP_HARD_TO_SOFT,
    NOT_ENOUGH_POPUP_HARD_TO_SOFT,
    NOT_ENOUGH_POPUP_HARD_TO_OUTFIT_CARDS,
    GUN_SHOP_BUY_GUN,
}
