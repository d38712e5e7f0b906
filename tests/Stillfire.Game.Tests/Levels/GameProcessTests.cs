/*
 * Follows a level from its start through win or loss, payment and after-screens to the next load,
 * including a game killed in between. Tests set the level, remote keys or save first, then drive
 * the process with taps, direct calls or messages. Data is read after each stage to show that
 * rewards are paid once and counters move correctly. A second Play or PlayAndKill within one test
 * stands for a restart that carries on from what was saved.
 */
namespace Stillfire.Game.Tests.Levels;

public sealed class GameProcessTests : LevelTest
{
    /// <summary>
    /// The shop is due at level 3, and outfit progress starts far beyond the levels used here, so
    /// it adds no screens of its own.
    /// </summary>
    private const string ShopAt3 = "'gunShopShowAtLevels': '3', 'showOutfitProgressFromLevel': 99";

    [Fact]
    public void A_level_is_won_by_taps_paid_once_and_left_through_its_screens()
    {
        Reach(1, "'levelChunks': ['Roofs_Vault $1$', 'Roofs_Gap']");
        Play(game =>
        {
            // Worked out before play, because the win itself changes the balance.
            var expected = Data.Currency.SoftCurrency + Data.GameBalance.GetLevelRewardAmountFull(1);
            var attempt = Attempt(game);
            AssertPlays(Outcome.Won, attempt);
            // The level is already won, so neither a second completion nor a late hit may change
            // the result or pay again. The repeated completion is only logged.
            Process.LevelCompleted();
            Process.PlayerWasHit();
            Assert.Contains("Invalid state change from LevelCompleted to LevelCompleted", game.Lines);

            Assert.Equal(Outcome.Won, attempt.Leave());
            Assert.Equal(
                (2, GameplayPhase.PreGame),
                (Data.GameSession.CurrentLevelNumber, Data.GameSession.GameplayPhase)
            );
            Assert.Equal(expected, Data.Currency.SoftCurrency);
            Assert.Single(game.EventsNamed("level_completed"));
        });
    }

    [Fact]
    public void A_player_who_never_taps_dies_five_seconds_into_the_zone_and_only_a_replay_counts_as_a_retry()
    {
        Reach(2);
        Play(game =>
        {
            var expected = Data.Currency.SoftCurrency + Data.GameBalance.GetLevelRewardAmountFailed(2);
            var attempt = Attempt(game, PlayStyle.Idle);
            AssertPlays(Outcome.Lost, attempt);
            Assert.Equal(5, attempt.Fights.Single().Seconds, 0.1f);
            Assert.StartsWith("Roofs_Vault, zone 1: ", attempt.Reasons[0]);
            Assert.Equal(expected, Data.Currency.SoftCurrency);

            // A replay stays on level 2 and raises the fail counter to 1. Loading the next level
            // moves on to 3 and sets the counter back to 0.
            Reload<ReplayLevelMessage>(game);
            Assert.Equal((2, 1), (Data.GameSession.CurrentLevelNumber, Data.GameSession.LevelFailCounter));
            Reload<LoadNextLevelMessage>(game);
            Assert.Equal((3, 0), (Data.GameSession.CurrentLevelNumber, Data.GameSession.LevelFailCounter));
        });
    }

    [Theory]
    [InlineData(2, 0, "LevelComplete")]
    [InlineData(3, 0, "Shop LevelComplete")]
    [InlineData(3, 1, "LevelComplete Shop")]
    [InlineData(4, 0, "LevelComplete LevelComplete")]
    [InlineData(7, 1, "LevelComplete BestPrize LevelComplete")]
    public void The_screens_after_a_win_follow_one_another_and_only_the_one_in_front_can_close(
        int level,
        int queueVersion,
        string expected
    )
    {
        Reach(level, keys: $"{ShopAt3}, 'gunShopQueueVersion': {queueVersion}");
        Play(game =>
        {
            Dictionary<string, Action> closers = new()
            {
                [Layouts.LEVEL_COMPLETE_LAYOUT] = Messenger.Send<CloseLevelCompleteLayoutMessage>,
                [Layouts.SHOP_LAYOUT] = Messenger.Send<CloseShopLayoutMessage>,
                [Layouts.BEST_PRIZE_LAYOUT] = Messenger.Send<CloseBestPrizeLayoutMessage>,
            };
            List<string> opened = [];
            // Only the three screens that have a closer are noted, in the order they open; other
            // layouts and all closings are ignored.
            LayoutEvents.OnSetLayoutActive += (name, isOn) =>
                opened.AddRange(isOn && closers.ContainsKey(name) ? [name] : []);
            var process = Process;
            process.StartLevel();
            process.LevelCompleted();
            game.Run(1.1f);
            // Closing one screen may open the next and lengthen the list, so the count is read
            // afresh on each pass. If a close opens nothing, the loop ends and the order check
            // shows what was missing.
            for (var i = 0; i < opened.Count; i++)
            {
                Messenger.Send<CloseNewOutfitLayoutMessage>();
                closers[opened[i]]();
            }

            Assert.Equal(expected, string.Join(' ', opened).Replace("Layout", ""));
            game.Until(() => !process.Exists);
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_parked_reward_is_paid_once_when_the_window_closes(int queueVersion)
    {
        Reach(2, keys: $"'levelRewardQueueVersion': {queueVersion}");
        // Declared outside the first game so that the second can compare its balance with it.
        var expected = 0;
        Play(game =>
        {
            var before = Data.Currency.SoftCurrency;
            expected = before + Data.GameBalance.GetLevelRewardAmountFull(2);
            Process.StartLevel();
            Process.LevelCompleted();
            // The reward is still parked at this point. It must be paid as this first game closes,
            // and the second then finds it exactly once.
            Assert.Equal(before, Data.Currency.SoftCurrency);
        });
        Play(game => Assert.Equal(expected, Data.Currency.SoftCurrency));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void A_win_is_paid_once_however_often_the_game_is_killed(int queueVersion, bool isNextPressed)
    {
        const int WonLevel = 9;
        const int Coins = 1000;
        Config = $$"""{"levelRewardQueueVersion":{{queueVersion}}}""";
        Saved = SaveAt(WonLevel, Coins);
        PlayAndKill(game =>
        {
            game.EndRun(isWon: true);
            var next = Layout<LevelCompleteLayout>().NextButton;
            if (isNextPressed)
                game.Click(next);
            else
                game.Reach(next);
        });

        // Version 0 has paid before the kill, and pressing Next also settles the payment. Only an
        // unpressed Next in versions 1 and 2 leaves the reward for the restart, which then reports
        // one soft_income.
        var restartPays = queueVersion != 0 && !isNextPressed;
        PlayAndKill(game =>
        {
            AssertPaidOnce();
            Assert.Equal(restartPays ? 1 : 0, game.EventsNamed("soft_income").Count);
            game.AssertCountersCatchUp();
        });
        // A third start must find nothing left to pay, whichever run paid before.
        Play(game =>
        {
            AssertPaidOnce();
            Assert.Empty(game.EventsNamed("soft_income"));
        });

        static void AssertPaidOnce()
        {
            // From level 9 with 1000 coins, the save must now stand at level 10 with 1000 plus one
            // full reward.
            Assert.Equal(
                (WonLevel + 1, Coins + Data.GameBalance.GetLevelRewardAmountFull(WonLevel)),
                (Data.GameSession.CurrentLevelNumber, Data.Currency.SoftCurrency)
            );
            Assert.Equal(GameLogicUtil.EvalLevelOutfitCardsReward(WonLevel - 1), Data.Currency.OutfitCards);
            Assert.False(GameProcessModule.HasLevelReward);
        }
    }

    [Fact]
    public void A_lost_bonus_level_starts_again_at_once_with_the_gun_that_was_chosen()
    {
        Reach(2, "'levelChunks': ['Roofs_Vault'], 'gameplayType': 'bonusZombie'");
        Play(game =>
        {
            Process.StartLevel();
            Process.PlayerWasHit();
            GameProcessModule.LevelFailedTryGun = GunVariantKey.LASER;
            Reload<ReplayLevelMessage>(game);
            // The phase is already Game although the test never starts the level again, unlike an
            // ordinary load, which waits in PreGame.
            Assert.Equal(GameplayPhase.Game, Data.GameSession.GameplayPhase);
            Assert.Equal(GunVariantKey.LASER, Data.PlayerGuns.ActivePlayerGun.GunVariantData.GunVariantKey);

            Process.LevelCompleted();
            Reload<LoadCurrentLevelMessage>(game);
            // The tried gun was forced for the replay only, so it must be released after the win.
            Assert.Null(Data.PlayerGuns.ForceActivePlayerGun);
        });
    }

    private static void Reload<TMessage>(TestGame game)
        where TMessage : class, IMessage, new()
    {
        // Taken before the message is sent, because after the reload Process would return the new
        // one and the wait would watch the wrong object.
        var process = Process;
        Messenger.Send<TMessage>();
        game.Until(() => !process.Exists);
    }
}
