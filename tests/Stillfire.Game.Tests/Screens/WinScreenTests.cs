/*
 * Plays through the screen that follows a won level and checks its payments, its buttons and the
 * level it leads to. A test sets Config and Saved first, because Play starts the game from them,
 * and then ends the run inside the Play callback and works through the reward videos, the next
 * button and the upgrade panel. Expected sums come from the same game data that the screen pays
 * from, not from fixed numbers. The static properties look the layout and the gun up again on
 * every use, so they hold no reference across a scene reload.
 */
namespace Stillfire.Game.Tests.Screens;

public sealed class WinScreenTests : GameTest
{
    // It pays cards and offers the upgrade, and has neither a shop nor zombies.
    private const int Level = 9;

    private static LevelCompleteLayout Win => Layout<LevelCompleteLayout>();
    private static GunUpgradeView Upgrade => Win.UpgradeWeaponPanel.View;
    private static GunData Gun => Data.PlayerGuns.SelectedPlayerGun;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    public void Every_step_pays_or_charges_once_and_the_counters_follow(int rewardQueue, int shopQueue)
    {
        // In a $$ raw string only doubled braces interpolate, so the single braces of the JSON
        // stay as they are.
        Config = $$"""{"levelRewardQueueVersion":{{rewardQueue}},"gunShopQueueVersion":{{shopQueue}}}""";
        Saved = SaveAt(Level);
        Play(game =>
        {
            // GetLevelRewardAmountFull is given the level number, but EvalLevelOutfitCardsReward a
            // zero-based index, hence Level - 1.
            var (coins, cards) = (
                Data.GameBalance.GetLevelRewardAmountFull(Level),
                GameLogicUtil.EvalLevelOutfitCardsReward(Level - 1)
            );
            // Read before anything is paid or bought, so the final checks use the price and the
            // outfit that applied at the start, whatever the upgrade and the cards change.
            var (cost, outfit) = (Gun.UpgradeCost, Data.CharacterOutfits.GetNextToUnlockOutfit()!);
            game.EndRun(isWon: true);
            foreach (var reward in new[] { Win.SoftReward, Win.OutfitCardsReward })
            {
                game.Hammer(reward.GetXButton);
                game.WatchVideo();
                // Once its video has paid, the button must refuse taps, or the reward could be
                // multiplied again.
                Assert.False(TakesTap(reward.GetXButton));
                game.AssertCountersCatchUp();
            }
            // The video brings the reward to three times the plain amount in total, not three more
            // on top; the final balance below counts 3 * coins as well.
            Assert.Equal($"+{3 * coins}", Win.SoftReward.RewardText.Text);

            game.Hammer(Win.NextButton);
            game.AssertCountersCatchUp();
            game.Hammer(Upgrade.UpgradeButton);
            game.AssertCountersCatchUp();
            // Closing the upgrade panel is what loads the next scene, so the click is passed to
            // Reload as the action that sets it off.
            game.Reload(() => game.Hammer(Upgrade.CloseButton));
            game.AssertCountersCatchUp();

            // The save holds no coins or cards of its own, so one payment too many or a second
            // charge from the repeated taps would show up here as a wrong sum.
            Assert.Equal((3 * coins - cost, 3 * cards), (Data.Currency.SoftCurrency, Data.Currency.OutfitCards));
            Assert.Equal(
                (Level + 1, 1, 1),
                (Data.GameSession.CurrentLevelNumber, Gun.UpgradeLevel, outfit.UnlockProgress)
            );
            // One video for the coins and one for the cards, however often their buttons were hit.
            Assert.Equal(2, game.EventsNamed("rewarded").Count);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void After_the_shop_it_goes_on_with_the_upgrade_and_pays_no_more(int rewardQueue)
    {
        const int ShopLevel = 10;
        Config = $$"""{"levelRewardQueueVersion":{{rewardQueue}},"gunShopQueueVersion":1}""";
        Saved = SaveAt(ShopLevel);
        Play(game =>
        {
            game.EndRun(isWon: true);
            game.Click(Win.NextButton);
            // Closing the shop comes back to the win screen, which must go straight on to the
            // upgrade panel; a live next button would let the player take the same step twice.
            game.Hammer(Layout<ShopLayoutNew>().CloseShopButton);
            game.AssertCountersCatchUp();
            Assert.False(TakesTap(Win.NextButton));
            game.Reload(() => game.Click(Upgrade.CloseButton));
            // No video is watched and nothing is bought, so the balance must equal the plain
            // reward paid once, even though the win screen was shown a second time.
            Assert.Equal(Data.GameBalance.GetLevelRewardAmountFull(ShopLevel), Data.Currency.SoftCurrency);
        });
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_hidden_offers_take_no_clicks()
    {
        Saved = SaveAt(Level);
        Play(game =>
        {
            game.EndRun(isWon: true);
            // Taken after the run has ended, so it already includes the plain reward and only a
            // payment for the video could change it.
            var coins = Data.Currency.SoftCurrency;
            game.Click(Win.SoftReward.GetXButton);
            game.CloseVideoEarly();
            Assert.True(TakesTap(Win.SoftReward.GetXButton));

            game.Click(Win.NextButton);
            game.Run(0.3f);
            // Fails if either offer still takes a tap after the screen has moved on.
            Assert.False(TakesTap(Win.SoftReward.GetXButton) || TakesTap(Win.OutfitCardsReward.GetXButton));
            Assert.Equal(coins, Data.Currency.SoftCurrency);
        });
    }

    /// <summary>
    /// Saved is left unset, so the game begins at level 1. The next button itself causes the
    /// reload, with no upgrade panel in between.
    /// </summary>
    [Fact]
    public void The_first_level_shows_coins_alone_and_leads_straight_on() =>
        Play(game =>
        {
            game.EndRun(isWon: true);
            game.Reach(Win.NextButton);
            Assert.Equal("LEVEL 1", Win.CompleteLevelText.Text);
            Assert.False(Win.OutfitCardsReward.Node.IsLive);
            // With the card reward hidden, the coin reward has to move to the middle of the screen
            // instead of keeping its place in a pair.
            Assert.Equal(Screen.Size.X / 2, Middle(Win.SoftReward).X, tolerance: 0.5);
            game.Reload(() => game.Click(Win.NextButton));
            Assert.Equal(2, Data.GameSession.CurrentLevelNumber);
        });

    [Fact]
    public void The_last_upgrade_leads_on_by_itself()
    {
        // Enough coins that the loop below ends because the gun has no upgrade left, not because
        // the money ran out.
        Saved = SaveAt(Level, coins: 9_000_000);
        Play(game =>
        {
            game.EndRun(isWon: true);
            game.Click(Win.NextButton);
            while (Gun.CanBeUpgraded)
                game.Click(Upgrade.UpgradeButton);
            // The action passed to Reload clicks nothing: the last upgrade alone must bring the
            // reload about, and meanwhile the close button must not offer a second way out.
            game.Reload(() => Assert.False(TakesTap(Upgrade.CloseButton)));
            Assert.Equal(Level + 1, Data.GameSession.CurrentLevelNumber);
        });
    }
}
