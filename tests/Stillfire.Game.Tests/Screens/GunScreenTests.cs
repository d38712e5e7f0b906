/*
 * Drives the gun inventory, its upgrade panel and the ways of paying for an upgrade through real
 * taps, drags and time. A test sets Saved, and Config if it needs it, before Play starts the game
 * from them. Open then stocks the inventory and enters it from the lobby, and OpenUpgradeShortOf
 * goes on to the upgrade panel with a chosen lack of coins. What the screen shows is compared with
 * the data modules, which hold the truth about guns and currency.
 */
namespace Stillfire.Game.Tests.Screens;

public sealed class GunScreenTests : GameTest
{
    private const int Level = 9;

    private static WeaponInventoryLayout Inventory => Layout<WeaponInventoryLayout>();
    private static GunUpgradeView Upgrade => Inventory.UpgradeWeaponPanel.View;
    private static NotEnoughCurrencyLayout Exchange => Layout<NotEnoughCurrencyLayout>();
    /// <summary>
    /// Read anew at each use, so it follows the selection: after another card is equipped, it is
    /// that card's gun.
    /// </summary>
    private static GunData Gun => Data.PlayerGuns.SelectedPlayerGun;

    [Theory]
    [InlineData(1)]
    [InlineData(25)]
    public void The_list_scrolls_by_drag_and_by_wheel_as_far_as_it_has_guns(int guns)
    {
        Saved = SaveAt(Level);
        Play(game =>
        {
            Open(game, guns);
            var first = Inventory.Items[0];
            var (byDrag, byWheel) = game.ScrollLeft(Inventory.Sheet.ScrollView, first);

            // A single gun leaves nothing to scroll, so neither the drag nor the wheel may move
            // the list. With 25 guns both must move it by more than 150.
            Assert.Equal(guns > 1, byDrag > 150);
            Assert.Equal(guns > 1, byWheel > 150);
            // After scrolling, the last card's middle must lie between the screen's middle and 100
            // short of its right edge, so the end of the list can be reached.
            Assert.InRange(Middle(Inventory.Items[guns - 1]).X, Screen.Size.X / 2 - 1, Screen.Size.X - 100);
            // Dragging on the first card must not count as a press that changes the equipped gun.
            Assert.True(first.IsEquipped);
        });
    }

    [Fact]
    public void A_gun_that_was_equipped_and_upgraded_is_still_so_after_a_restart()
    {
        Saved = SaveAt(Level, coins: 1_000_000);
        // Declared outside Play, so that what the first session did can be compared with what the
        // second one loads.
        var (name, coins) = ("", 0);
        Play(game =>
        {
            Open(game, guns: 25);
            game.Click(Inventory.Tabs.Single(tab => tab.Category == GunCategory.Rifle).Button);
            game.Run(1.5f);
            Assert.Equal(
                Data.PlayerGuns.PlayerGuns.Count(gun => gun.Category == GunCategory.Rifle),
                Inventory.Items.Count
            );

            var card = Inventory.Items[1];
            // An unequipped card offers no upgrade, so the card has to be equipped first. That
            // also brings it to the middle of the screen.
            Assert.False(TakesTap(card.UpgradeButton));
            game.Click(card.EquipButton);
            game.Run(1);
            Assert.Equal(Screen.Size.X / 2, Middle(card).X, tolerance: 2);
            (name, coins) = (card.NameText.Text, 1_000_000 - Gun.UpgradeCost);

            game.Click(card.UpgradeButton);
            game.Hammer(Upgrade.UpgradeButton);
            game.AssertCountersCatchUp();
            // The card counts levels from one, so it shows 2 for the upgrade level 1 that is
            // expected after the restart.
            Assert.Equal(("2", $"{Gun.GunPower}"), (card.LevelText.Text, card.DamageText.Text));
            game.Click(Upgrade.CloseButton);
            game.Hammer(Inventory.Sheet.BackButton);
            game.Run(1);
            Assert.Equal(GameplayPhase.PreGame, Data.GameSession.GameplayPhase);
        });
        // A second Play is the restart: it sees only what the first session has saved.
        Play(_ => Assert.Equal((name, 1, coins), (Gun.Name, Gun.UpgradeLevel, Data.Currency.SoftCurrency)));
    }

    /// <summary>
    /// The rows fit eight coins to a gem, rounded up: 1 coin costs one gem, 16 cost exactly two,
    /// and 17 already cost three.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(16, 2)]
    [InlineData(17, 3)]
    public void Missing_coins_are_sold_once_for_gems_rounded_up(int missing, int price)
    {
        Saved = SaveAt(Level, gems: 3);
        Play(game =>
        {
            OpenUpgradeShortOf(game, missing);
            game.Click(Upgrade.UpgradeButton);
            game.Hammer(Exchange.BuyButton);
            game.AssertCountersCatchUp();
            // The exchange is hammered but may charge only once, and it brings coins without
            // upgrading the gun. With three gems, the dearest row leaves none.
            Assert.Equal((3 - price, 0), (Data.Currency.HardCurrency, Gun.UpgradeLevel));
            Assert.False(Exchange.Node.IsLive || TakesTap(Upgrade.GetSoftButton));

            game.Click(Upgrade.UpgradeButton);
            // The balance ends at zero because the exchange gave just the missing coins. For 17
            // missing, three gems do not buy a surplus.
            Assert.Equal((0, 1), (Data.Currency.SoftCurrency, Gun.UpgradeLevel));
        });
    }

    [Fact]
    public void Without_gems_the_exchange_leads_to_the_shop_and_charges_nothing()
    {
        Saved = SaveAt(Level);
        Play(game =>
        {
            OpenUpgradeShortOf(game, missing: 10);
            game.Click(Upgrade.UpgradeButton);
            game.Click(Exchange.BuyButton);
            // The shop opens while the exchange stays active, and the coins remain at ten below
            // the cost.
            Assert.True(Layout<InAppShopLayout>().GetActiveState() && Exchange.GetActiveState());
            Assert.Equal(Gun.UpgradeCost - 10, Data.Currency.SoftCurrency);
        });
    }

    [Fact]
    public void A_video_pays_the_missing_coins_once_and_its_close_leaves_the_counters_clear()
    {
        Saved = SaveAt(Level);
        Play(game =>
        {
            OpenUpgradeShortOf(game, missing: 10);
            game.Hammer(Upgrade.GetSoftButton);
            var close = Scene.Find<VideoCard>()!.Close.Node;
            Assert.True(IsShown(close));
            // The currency counters are drawn while the video card is up, so its close button must
            // not overlap any part of them.
            Assert.Empty(Covered(close, [.. Drawn(Layout<CurrencyLayout>().Root)]));
            game.WatchVideo();
            Assert.False(TakesTap(Upgrade.GetSoftButton));
            game.AssertCountersCatchUp();
            // The sum promised on the button must be what was really paid out, measured from the
            // starting balance of ten below the cost.
            Assert.Equal(Upgrade.GetSoftText.Text, $"+{Data.Currency.SoftCurrency - (Gun.UpgradeCost - 10)}");
        });
    }

    [Fact]
    public void The_turntable_follows_a_drag_rights_itself_and_leaves_no_gun_behind()
    {
        Saved = SaveAt(Level);
        Play(game =>
        {
            OpenUpgradeShortOf(game, missing: 0);
            game.Run(1.2f);
            var panel = Inventory.UpgradeWeaponPanel;
            var spinner = panel.Turntable.Model!.Children[0];
            game.Drag(Middle(Upgrade.UpgradeParticlesParent), new(0, 150));
            game.Run(0.9f);
            // The spinner's up vector shows its tilt: 0.5 is 60 degrees from upright and 0.2 about
            // 78. So it is still well tipped 0.9 seconds after the drag, and must be upright 1.3
            // seconds later.
            Assert.InRange(spinner.Up.Y, 0.2f, 0.5f);
            game.Run(1.3f);
            Assert.Equal(1, spinner.Up.Y, tolerance: 0.001);

            game.Click(Upgrade.CloseButton);
            // Reopened straight after closing, with no wait between, so that one showing's
            // clean-up meets the next one's model. No gun object may remain after the second
            // close.
            panel.Show(onUpgrade: () => { });
            game.Click(Upgrade.CloseButton);
            game.Run(0.5f);
            Assert.Null(Scene.FindNode("tryGunObject"));
        });
    }

    [Fact]
    public void After_the_last_upgrade_the_panel_shows_it_is_finished_where_its_button_was()
    {
        Saved = SaveAt(Level, coins: 1_000_000);
        Play(game =>
        {
            // Brings the gun to one step below its maximum through the data, so that the last
            // upgrade alone is made on screen.
            while (Gun.UpgradeLevel < Data.GameBalance.MaxGunUpgrades - 1)
                Data.PlayerGuns.UpgradePlayerGun(Gun);
            Open(game, guns: 1);
            game.Click(Inventory.Items[0].UpgradeButton);
            // Measured while the button is still there, because the finished mark has to appear at
            // this very place.
            var place = game.Reach(Upgrade.UpgradeButton);
            Assert.False(Upgrade.MaxedMark.IsLive);

            game.Click(Upgrade.UpgradeButton);
            game.Run(1);
            Assert.False(Gun.CanBeUpgraded || Upgrade.UpgradeButton.Node.IsLive);
            Assert.True(Upgrade.MaxedMark.IsLive);
            Assert.Equal((1, place), (Upgrade.MaxedMark.LocalScale.X, Middle(Upgrade.MaxedMark)), Close);

            game.Click(Upgrade.CloseButton);
            game.Run(0.5f);
            // Opening the panel again for a finished gun must show the mark at once, with no
            // upgrade made to bring it up.
            Inventory.UpgradeWeaponPanel.Show(onUpgrade: () => { });
            game.Run(1);
            Assert.False(Upgrade.UpgradeButton.Node.IsLive);
            Assert.Equal((1, place), (Upgrade.MaxedMark.LocalScale.X, Middle(Upgrade.MaxedMark)), Close);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_offered_gun_is_lent_for_one_level_and_either_answer_starts_it(bool isTaken)
    {
        Config = $$"""{"tryGunPeriodicShowFromLevel":{{Level}}}""";
        Saved = SaveAt(Level);
        Play(game =>
        {
            // The offered gun is kept in hand before the run starts, to compare it later with the
            // gun that is really in use.
            var (offer, screen) = (Process.PreGameTryGunOfferItem!, Layout<TryGunLayout>());
            game.Click(Layout<MainMenuLayout>().TapToPlayTrigger);
            game.Hammer(isTaken ? screen.TryGunRewardedButton : screen.CloseButton);
            if (isTaken)
                game.WatchVideo();
            game.Run(1);

            Assert.Same(isTaken ? offer : Gun, Data.PlayerGuns.ActivePlayerGun);
            // The answer is hammered, yet it may start the level only once and report one
            // conversion: 1 for a taken offer and 0 for a refused one.
            Assert.Single(game.EventsNamed("level_started"));
            Assert.Equal(isTaken ? "1" : "0", (string?)Assert.Single(game.EventsNamed("try_gun_conversion"))["extra2"]);
            // The loan covers one level, so after a replay the player's own selected gun is active
            // in both cases.
            game.Reload(Messenger.Send<ReplayLevelMessage>);
            Assert.Same(Gun, Data.PlayerGuns.ActivePlayerGun);
        });
    }

    /// <summary>
    /// Lets the scale differ by less than 0.01 and the position by less than 1, since both are
    /// measured after an animation. It has no hash function, so it can compare pairs but not serve
    /// a hash set.
    /// </summary>
    private static readonly IEqualityComparer<(float, Vector2)> Close = EqualityComparer<(float, Vector2)>.Create(
        (a, b) => Math.Abs(a.Item1 - b.Item1) < 0.01f && Vector2.Distance(a.Item2, b.Item2) < 1
    );

    /// <summary>
    /// Must be called in the lobby. The count includes the gun already owned: 1 adds nothing, and
    /// 25 adds up to 24 guns of other variants. The first gun is then selected, so that the first
    /// card is the equipped one.
    /// </summary>
    private static void Open(TestGame game, int guns)
    {
        foreach (var key in Enum.GetValues<GunVariantKey>().Except([Gun.GunVariantKey]).Take(guns - 1))
            Data.PlayerGuns.AddPlayerGun(GunData.Create(Level, GunProgressionTierConfig.KeyCheap, key));
        Data.PlayerGuns.SelectedPlayerGun = Data.PlayerGuns.PlayerGuns[0];
        game.Click(Layout<LobbyBottomLayout>().LobbyButtons.GunsButton.Button);
        game.Run(1.5f);
    }

    /// <summary>
    /// Leaves the balance at the cost minus the missing coins, so 0 means just enough. The balance
    /// is set before the screen opens, and the message passes it on with no duration. With one gun
    /// in the inventory, the first card belongs to the gun whose cost was used.
    /// </summary>
    private static void OpenUpgradeShortOf(TestGame game, int missing)
    {
        Data.Currency.SoftCurrency = Gun.UpgradeCost - missing;
        Messenger.Send(new ShowSoftCurrencyAddMessage(Data.Currency.SoftCurrency, Duration: 0));
        Open(game, guns: 1);
        game.Click(Inventory.Items[0].UpgradeButton);
    }
}
