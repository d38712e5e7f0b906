namespace Stillfire.Game.Services;

/// <summary>What cash was spent on. The names are sent as they are spelled.</summary>
public enum SoftOutcomeType
{
    GUN_SHOP_BUY_GUN,
    GUN_INVENTORY_UPGRADE_GUN,
    LEVEL_COMPLETED_UPGRADE_GUN,
}
