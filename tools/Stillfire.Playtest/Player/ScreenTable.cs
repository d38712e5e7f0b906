namespace Stillfire.Playtest;

/// <summary>How a player who buys what he can afford, and watches no video, gets through each screen.</summary>
internal static class ScreenTable
{
    /// <summary>
    /// A row for each screen: when it is open, the first of these that takes a tap is tapped. The first row that has
    /// something to tap wins, so a screen that opens over another goes above it.
    /// </summary>
    public static readonly IReadOnlyList<Row> Rows =
    [
        On<NotEnoughCurrencyLayout>(screen => [screen.CloseButton]),
        On<SettingsLayout>(screen => [screen.ResumeButton]),
        On<RateAppLayout>(screen => [screen.CloseButton]),
        On<WorldTransitionLayout>(screen => [screen.EventTrigger]),
        On<OutfitInventoryLayout>(screen => [screen.Sheet.BackButton]),
        On<TryGunLayout>(screen => [screen.CloseButton]),
        On<BonusLevelWelcomeLayout>(screen => [screen.Popup.KillZombiesButton, screen.TryGun.MyGunButton]),
        On<BonusLevelCompleteLayout>(screen =>
            [screen.Roulette.ClaimButton, screen.Roulette.FreeSpinButton, screen.Roulette.CloseButton]
        ),
        On<NewOutfitLayout>(screen =>
            [screen.BuyOutfitButtonAnimator.Enabled ? screen.BuyOutfitButton : null, screen.CloseButton]
        ),
        On<BestPrizeLayout>(screen => [FreeGift(screen), screen.CloseShopButton]),
        On<ShopLayoutNew>(screen => [BestAffordableGun(screen), screen.CloseShopButton]),
        On<LevelCompleteLayout>(screen =>
            [
                AffordableUpgrade(screen.UpgradeWeaponPanel.View),
                screen.UpgradeWeaponPanel.View.CloseButton,
                screen.NextButton,
            ]
        ),
        On<MainMenuLayout>(lobby => IsBeforeTheRun ? [lobby.TapToPlayTrigger] : []),
    ];

    private static DataModule Data => DataModule.Instance;
    private static bool IsBeforeTheRun => Data.GameSession.GameplayPhase == GameplayPhase.PreGame;

    /// <summary>The names of the screens that are open.</summary>
    public static IEnumerable<string> OpenScreens() =>
        MainMenuModule.RegistrationOrder.Where(name =>
            GlobalManager.FindModule<MainMenuModule>()?.GetLayout(name)?.GetActiveState() == true
        );

    private static Button? FreeGift(BestPrizeLayout screen) =>
        screen.Prizes.Any(prize => prize.IsBought) ? null : screen.Prizes[0].FirstClickButton;

    private static Button? BestAffordableGun(ShopLayoutNew screen) =>
        screen.ShopProducts.Any(product => product.IsBought)
            ? null
            : screen
                .ShopProducts.LastOrDefault(product => product.Offer.PriceSoft <= Data.Currency.SoftCurrency)
                ?.ItemButton;

    private static Button? AffordableUpgrade(GunUpgradeView view) =>
        Data.PlayerGuns.SelectedPlayerGun is { CanBeUpgraded: true } gun
        && gun.UpgradeCost <= Data.Currency.SoftCurrency
            ? view.UpgradeButton
            : null;

    private static Row On<T>(Func<T, IEnumerable<ISceneObject?>> choices)
        where T : BaseLayout =>
        new(
            typeof(T).Name,
            menu => menu.GetLayout<T>() is { } screen && screen.GetActiveState() ? choices(screen) : []
        );

    internal sealed record Row(string Screen, Func<MainMenuModule, IEnumerable<ISceneObject?>> Choices);
}
