using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>All the screens of the gameplay scene. Each is a <see cref="Page"/> with the name that it is opened by.</summary>
public static class GameScreens
{
    /// <summary>A screen that starts switched on counts as open already.</summary>
    private static readonly string[] OpenAtStart =
    [
        Layouts.MAIN_MENU_LAYOUT,
        Layouts.CURRENCY_LAYOUT,
        Layouts.FADE_SCREEN_LAYOUT,
    ];

    public static MainMenuModule Build()
    {
        var screens = BackToFront();
        foreach (var screen in screens)
            screen.Node.IsActive = OpenAtStart.Contains(screen.Node.Name);
        return Canvas
            .Root(Layouts.MAIN_MENU_CONTAINER)
            .With(screens)
            .Add(new MainMenuModule([.. screens.Select(screen => (screen.Node.Name, screen))]));
    }

    private static BaseLayout[] BackToFront()
    {
        var warning = LobbyScreen.UpgradeWarning();
        return
        [
            // Over the level.
            HudScreen.Build(warning).Carrying(new PaintedAhead()),
            ClipScreen.Build().Carrying(new PaintedAhead()),
            TutorScreen.Build().Carrying(new PaintedAhead()),
            LobbyScreen.Build(warning),
            // Screens, each with a blocker of its own: the area that starts the run lies under them.
            WorldTransitionScreen.Build(),
            WeaponInventoryScreen.Build(),
            OutfitInventoryScreen.Build(),
            TryGunScreen.Build(),
            LevelCompleteScreen.Build(),
            LevelFailedScreen.Build(),
            NewOutfitScreen.Build(),
            GunShopScreen.Stall(),
            GunShopScreen.Compact(),
            GiftScreen.Build(),
            BonusWelcomeScreen.Build(),
            BonusCompleteScreen.Build(),
            RateAppScreen.Build(),
            FeedbackScreen.Build(),
            SettingsScreen.Build(),
            // What other screens lead to: the exchange dialog, then the in-app shop.
            NotEnoughCurrencyScreen.Build(),
            InAppShopScreen.Build(),
            // Over everything.
            CurrencyScreen.Build(),
            WipeScreen.Build(),
            Page(Layouts.DEBUG_MENU_LAYOUT).Add(new DebugMenuLayout()),
            Page(Layouts.CREATIVE_HAND_LAYOUT).Add(new CreativeHandLayout()),
            LoaderScreen.Build(),
        ];
    }
}
