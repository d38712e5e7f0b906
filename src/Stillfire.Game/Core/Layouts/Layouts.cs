/*
 * Gives the code that registers screens and the code that requests them through LayoutEvents the
 * same string keys. The fade length here also sets how long BaseLayout holds the last click after
 * an opening. A swap with the default fades closes one screen before it opens the next, so it
 * takes 0.5 + 0.5 = 1 real second.
 */
namespace Stillfire.Game.Core;

/// <summary>The names under which screens are registered.</summary>
public static class Layouts
{
    /// <summary>The real seconds that a screen takes to fade in or out.</summary>
    public const float TRANSITION_BETWEEN_LAYOUTS = 0.5f;

    /// <summary>The node that holds the screens.</summary>
    public const string MAIN_MENU_CONTAINER = "MainMenu";

    /// <summary>
    /// The keys from here on are matched whole and by case. Each needs its own value, since
    /// registering a second layout under the same string replaces the first in LayoutsDictionary.
    /// </summary>
    public const string MAIN_MENU_LAYOUT = "MainMenuLayout";
    public const string SETTINGS_LAYOUT = "SettingsLayout";
    public const string DEBUG_MENU_LAYOUT = "DebugMenuLayout";
    public const string LEVEL_COMPLETE_LAYOUT = "LevelCompleteLayout";
    public const string BONUS_LEVEL_COMPLETE_LAYOUT = "BonusLevelCompleteLayout";
    public const string CREATIVE_HAND_LAYOUT = "CreativeHandLayout";
    public const string LEVEL_FAILED_LAYOUT = "LevelFailedLayout";
    public const string CLIP_CAPACITY_LAYOUT = "ClipCapacityLayout";
    public const string TUTORIAL_LAYOUT = "TutorialLayout";
    public const string RATE_APP_LAYOUT = "RateAppLayout";
    public const string SEND_FEEDBACK_LAYOUT = "SendFeedbackLayout";
    public const string FADE_SCREEN_LAYOUT = "FadeScreenLayout";
    public const string WEAPON_INVENTORY_LAYOUT = "WeaponInventoryLayout";
    public const string SHOP_LAYOUT = "ShopLayout";
    public const string BEST_PRIZE_LAYOUT = "BestPrizeLayout";
    public const string CURRENCY_LAYOUT = "CurrencyLayout";
    public const string TRY_GUN_LAYOUT = "TryGunLayout";
    public const string NEW_OUTFIT_LAYOUT = "NewOutfitLayout";
    public const string LOBBY_BOTTOM_LAYOUT = "LobbyBottomLayout";
    /// <summary>
    /// This key and WEAPON_INVENTORY_LAYOUT tell the two inventories apart, which
    /// OpenInventoryLayoutMessage cannot, as it has no fields.
    /// </summary>
    public const string OUTFIT_INVENTORY_LAYOUT = "OutfitInventoryLayout";
    public const string LOADER_LAYOUT = "LoaderLayout";
    public const string WORLD_TRANSITION_LAYOUT = "WorldTransitionLayout";
    public const string IN_APP_SHOP_LAYOUT = "InAppShopLayout";
    public const string NOT_ENOUGH_CURRENCY_LAYOUT = "NotEnoughCurrencyLayout";
    public const string BONUS_LEVEL_WELCOME_LAYOUT = "BonusLevelWelcomeLayout";
}
