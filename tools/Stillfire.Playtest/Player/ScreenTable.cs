namespace Stillfire.Playtest;

/// <summary>How a player who buys what he can afford, and watches no video, gets through each screen.</summary>
internal static class ScreenTable
{
    private const int LevelsPlannedAhead = 5;

    /// <summary>
    /// A row for each screen: when it is open, the first of these that takes a tap is tapped. The first row that has
    /// something to tap wins, so a screen that opens over another goes above it.
    /// </summary>
    public static readonly IReadOnlyList<Row> Rows =
    [
        On<InAppShopLayout>(screen => [screen.DailyBonusOfferBlock.ClaimButton, screen.CloseButton]),
        On<NotEnoughCurrencyLayout>(screen => [screen.CloseButton]),
        On<SettingsLayout>(screen => [screen.ResumeButton, screen.HomeButton]),
        On<SendFeedbackLayout>(screen => [screen.CloseButton, screen.OkButton]),
        On<RateAppLayout>(screen => [screen.CloseButton]),
        On<WorldTransitionLayout>(screen => [screen.EventTrigger]),
        On<OutfitInventoryLayout>(screen => [screen.Sheet.BackButton]),
        On<TryGunLayout>(screen => [screen.CloseButton]),
        On<BonusLevelWelcomeLayout>(screen => [screen.Popup.KillZombiesButton, screen.TryGun.MyGunButton]),
        On<BonusLevelCompleteLayout>(screen =>
            [screen.Roulette.ClaimButton, screen.Roulette.FreeSpinButton, screen.Roulette.CloseButton]
        ),
        On<LevelFailedLayout>(screen => [screen.RestartButton]),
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
        On<WeaponInventoryLayout>(screen =>
            [
                AffordableUpgrade(screen.UpgradeWeaponPanel.View),
                screen.UpgradeWeaponPanel.View.CloseButton,
                NextInInventory(screen),
                screen.Sheet.BackButton,
            ]
        ),
        On<LobbyBottomLayout>(lobby => StepToStrongestGun != 0 ? [lobby.LobbyButtons.GunsButton.Button] : []),
        On<MainMenuLayout>(lobby => IsBeforeTheRun ? [lobby.TapToPlayTrigger] : []),
    ];

    private static DataModule Data => DataModule.Instance;
    private static bool IsBeforeTheRun => Data.GameSession.GameplayPhase == GameplayPhase.PreGame;

    private static GunData Gun => Data.PlayerGuns.SelectedPlayerGun;
    private static bool CanAffordUpgrade =>
        Gun.CanBeUpgraded && Gun.UpgradeCost + SavingsForNextGun() <= Data.Currency.SoftCurrency;

    /// <summary>On which side of the equipped gun a stronger one is listed: -1, 1, or 0 if there is none.</summary>
    private static int StepToStrongestGun =>
        Data.PlayerGuns.FindHighestActualLevelGun() is var best && best.ActualLevel > Gun.ActualLevel
            ? Math.Sign(Data.PlayerGuns.PlayerGuns.IndexOf(best) - Data.PlayerGuns.PlayerGuns.IndexOf(Gun))
            : 0;

    /// <summary>The names of the screens that are open.</summary>
    public static IEnumerable<string> OpenScreens() =>
        MainMenuModule.RegistrationOrder.Where(name =>
            GlobalManager.FindModule<MainMenuModule>()?.GetLayout(name)?.GetActiveState() == true
        );

    /// <summary>As much of the next shop gun's price as the wins on the way to that shop will not pay.</summary>
    private static int SavingsForNextGun()
    {
        var (next, earnings) = (Data.Levels.LastUnlockedLevelIndex + 1, 0);
        for (var level = next; level < next + LevelsPlannedAhead; level++)
        {
            if (!Data.Levels.IsBonusZombieLevel(level - 1))
                earnings += Data.GameBalance.GetLevelRewardAmountFull(level);
            if (Data.GunShop.ShouldShowPeriodicGunShop(level))
                return Math.Max(0, Data.GunShop.GenerateGunShopOffers(level)[0].PriceSoft - earnings);
        }
        return 0;
    }

    private static Button? FreeGift(BestPrizeLayout screen) =>
        screen.Prizes.Any(prize => prize.IsBought) ? null : screen.Prizes[0].FirstClickButton;

    private static Button? BestAffordableGun(ShopLayoutNew screen) =>
        screen.ShopProducts.Any(product => product.IsBought)
            ? null
            : screen
                .ShopProducts.LastOrDefault(product => product.Offer.PriceSoft <= Data.Currency.SoftCurrency)
                ?.ItemButton;

    private static Button? AffordableUpgrade(GunUpgradeView view) => CanAffordUpgrade ? view.UpgradeButton : null;

    // Equipping a gun scrolls its neighbours into view, so card by card the strongest is reached without a drag.
    // A list that was left filtered, or scrolled away, is put right by leaving and opening it again.
    private static Button? NextInInventory(WeaponInventoryLayout screen)
    {
        if (screen.Items.Count != Data.PlayerGuns.PlayerGuns.Count)
            return null;
        var card = screen.Items[screen.Items.IndexOf(item => item.IsEquipped) + StepToStrongestGun];
        return !card.IsEquipped ? card.EquipButton
            : CanAffordUpgrade ? card.UpgradeButton
            : null;
    }

    private static Row On<T>(Func<T, IEnumerable<ISceneObject?>> choices)
        where T : BaseLayout =>
        new(
            typeof(T).Name,
            menu => menu.GetLayout<T>() is { } screen && screen.GetActiveState() ? choices(screen) : []
        );

    internal sealed record Row(string Screen, Func<MainMenuModule, IEnumerable<ISceneObject?>> Choices);
}
