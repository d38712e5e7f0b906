/*
 * Builds the menu scene's layout controller and hands it one layout for each name in
 * RegistrationOrder. The order of that list, not that of the screens passed in, decides the order
 * of registration. Until ModuleInit has run there is no controller, so both GetLayout methods
 * return null. ModuleDestroy passes the teardown on to the controller.
 */
namespace Stillfire.Game.Ui;

/// <summary>Registers the scene's screens under their names, which also initialises them.</summary>
/// <param name="screens">The gun shop may be given twice: its first look, then its second.</param>
public sealed class MainMenuModule(IReadOnlyList<(string Name, BaseLayout Layout)> screens) : BaseMonoModule
{
    /// <summary>A screen's initialisation may rely on those before it.</summary>
    public static readonly IReadOnlyList<string> RegistrationOrder =
    [
        Layouts.MAIN_MENU_LAYOUT,
        Layouts.SETTINGS_LAYOUT,
        Layouts.DEBUG_MENU_LAYOUT,
        Layouts.LEVEL_COMPLETE_LAYOUT,
        Layouts.BONUS_LEVEL_COMPLETE_LAYOUT,
        Layouts.CREATIVE_HAND_LAYOUT,
        Layouts.LEVEL_FAILED_LAYOUT,
        Layouts.CLIP_CAPACITY_LAYOUT,
        Layouts.TUTORIAL_LAYOUT,
        Layouts.RATE_APP_LAYOUT,
        Layouts.SEND_FEEDBACK_LAYOUT,
        Layouts.FADE_SCREEN_LAYOUT,
        Layouts.WEAPON_INVENTORY_LAYOUT,
        Layouts.SHOP_LAYOUT,
        Layouts.BEST_PRIZE_LAYOUT,
        Layouts.CURRENCY_LAYOUT,
        Layouts.BONUS_LEVEL_WELCOME_LAYOUT,
        Layouts.TRY_GUN_LAYOUT,
        Layouts.NEW_OUTFIT_LAYOUT,
        Layouts.LOBBY_BOTTOM_LAYOUT,
        Layouts.OUTFIT_INVENTORY_LAYOUT,
        Layouts.LOADER_LAYOUT,
        Layouts.WORLD_TRANSITION_LAYOUT,
        Layouts.IN_APP_SHOP_LAYOUT,
        Layouts.NOT_ENOUGH_CURRENCY_LAYOUT,
    ];

    private MenuLayoutController? _layoutsController;

    public BaseLayout? GetLayout(string layoutName) => _layoutsController?.GetLayout(layoutName);

    public T? GetLayout<T>()
        where T : BaseLayout => _layoutsController?.GetLayout<T>();

    public override void ModuleInit()
    {
        base.ModuleInit();
        _layoutsController = MenuModule.CreateLayoutController();
        foreach (var name in RegistrationOrder)
        {
            // Collects the layouts given under this name, in the order given, and needs at least
            // one. A missing screen throws here and ends the initialisation, with the names before
            // it already registered.
            if (screens.Where(screen => screen.Name == name).ToArray() is not [var first, ..] looks)
                throw new InvalidOperationException($"The scene has no {name}.");
            // With two looks, a gunShopVariant of 0 takes the first, and 1 or more takes the last.
            // A name given once has the same entry at both ends, so the variant makes no
            // difference to it.
            var layout = (Platform.Config.gunShopVariant > 0 ? looks[^1] : first).Layout;
            if (layout is LoaderLayout)
                layout.Node.IsActive = true;
            _layoutsController.RegisterLayout(layout, name);
        }
    }

    public override void ModuleDestroy()
    {
        base.ModuleDestroy();
        _layoutsController?.ControllerDestroy();
    }
}
