/*
 * Plays the bonus level's two screens: the welcome, where a stronger gun can be had for a video,
 * and the roulette that pays for the win. The constructor places the save at the bonus level, and
 * a test may add its own Config before the game starts. The roulette tests go through Win and then
 * mostly SpinUntilTheLastPrize, which compares each payment with the cell the player sees under
 * the pointer. Where a test plays a second time, it starts from what the first game saved.
 */
namespace Stillfire.Game.Tests.Shops;

public sealed class BonusLevelScreenTests : ShopTest
{
    private const int BonusLevel = 8;

    public BonusLevelScreenTests() => Saved = SaveAt(BonusLevel);

    private static BonusLevelWelcomeLayout Welcome => Layout<BonusLevelWelcomeLayout>();
    private static BonusLevelRoulette Roulette => Layout<BonusLevelCompleteLayout>().Roulette;

    /// <summary>
    /// Moves the centre of each cell's rectangle to the pointer's X and asks whether it still lies
    /// inside, so only the horizontal position matters. Single throws if the pointer is over no
    /// cell or over two.
    /// </summary>
    private static RouletteItem CellUnderThePointer =>
        Roulette
            .Strip.ItemsRoot.FindAllBelow<RouletteItem>()
            .Single(cell =>
                cell.Node.ScreenRect.Contains(cell.Node.ScreenRect.Center with { X = Roulette.Strip.Pin.Position.X })
            );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLevelStartsAfterTheWelcomeWithTheGunThatWasChosen(bool takesProGun) =>
        PlayAndAudit(game =>
        {
            // Noted before the choice, because taking the pro gun changes the active gun.
            var (own, pro) = (
                Data.PlayerGuns.ActivePlayerGun.GunVariantKey,
                Data.BonusLevelTryGun.GetTryGunVariantKey()
            );
            var video = Welcome.TryGun.ProGunRewardedVideoButton.Button;
            game.Tap(Screen.Size / 2);
            // The second tap of the pair must not fall through to a choice on the page that
            // follows.
            Tap(game, Welcome.Popup.KillZombiesButton, times: 2);
            game.Run(1.5f);

            if (takesProGun)
                WatchVideo(game, video);
            else
                Tap(game, Welcome.TryGun.MyGunButton);
            // Presses the spot of the video button after the choice is made, whatever is there by
            // now. It must lead to no further video and no second start, as the counts below
            // confirm.
            game.Tap(video.Node.ScreenRect.Center);
            // The start comes a moment after the choice: there is none yet here, and exactly one
            // 0.6 seconds later.
            Assert.Empty(game.EventsNamed("level_started"));
            game.Run(0.6f);

            Assert.Single(game.EventsNamed("level_started"));
            Assert.Equal(["ad_rewarded_bonus_level_pro_gun"], Placements(game, "rewarded_offer"));
            Assert.Equal(takesProGun ? 1 : 0, game.EventsNamed("rewarded").Count);
            Assert.Equal(takesProGun ? pro : own, Data.PlayerGuns.ActivePlayerGun.GunVariantKey);
            // The gun model shown on the turntable must be released once the level has started.
            Assert.Null(Welcome.TryGun.Turntable.Model);
        });

    [Fact]
    public void WithoutProGunsTheFirstPageStartsTheLevel()
    {
        // With the pro gun switched off there is no choice page, so the button on the first page
        // starts the level and no video is offered.
        Config = """{ "showBonusProGun": 0 }""";
        PlayAndAudit(game =>
        {
            game.Tap(Screen.Size / 2);
            Tap(game, Welcome.Popup.KillZombiesButton, times: 2);
            game.Run(0.6f);
            Assert.Single(game.EventsNamed("level_started"));
            Assert.Empty(game.EventsNamed("rewarded_offer"));
        });
    }

    [Fact]
    public void TheShippedRouletteEndsOnAGunThatIsThereAfterARestart()
    {
        PlayAndAudit(game =>
        {
            Win(game);
            SpinUntilTheLastPrize(game);
            Tap(game, Roulette.ClaimButton, times: 2);
            Assert.NotNull(Roulette.Chest?.Node.FindNode("tryGunObject"));
            // Waits for the next level, so the claim has gone through before the second game is
            // started.
            game.Until(() => Data.GameSession.CurrentLevelNumber == BonusLevel + 1);
        });

        Play(_ => Assert.Equal(GunVariantKey.BALLOON, Data.PlayerGuns.SelectedPlayerGun.GunVariantKey));
    }

    // Seven prizes fill every cell, those beside the grand prize with their near misses included.
    [Theory]
    [InlineData(7, """{ "type": "ccyHardConst", "amount": 99, "grandPrize": true }""")]
    [InlineData(7, """{ "type": "outfit", "outfitId": 700, "grandPrize": true }""")]
    [InlineData(2, """{ "type": "outfitCardsConst", "amount": 99, "grandPrize": true }""")]
    public void ThePointerStopsOnThePrizeThatIsPaid(int allowed, string grandPrize)
    {
        // The amounts all differ, so paying a neighbour's prize would give a wrong balance. The
        // received limit decides how many spins there are: with 2 the session ends before the
        // grand prize is reached.
        Config = $$"""
            {
              "gambleRouletteMaxQueuedRewardsPerSession": 7,
              "gambleRouletteMaxReceivedRewardsPerSession": {{allowed}},
              "gambleRouletteRewardsPremiumFixed": [
                { "type": "ccySoftConst", "amount": 11 }, { "type": "ccySoftConst", "amount": 12 },
                { "type": "ccyHardConst", "amount": 13 }, { "type": "outfitCardsConst", "amount": 14 },
                { "type": "ccySoftConst", "amount": 15 }, {{grandPrize}}
              ]
            }
            """;
        PlayAndAudit(game =>
        {
            Win(game);
            Assert.Equal(allowed, SpinUntilTheLastPrize(game));
            // The claim button is used only when the grand prize was won; with the lower limit the
            // screen must move on by itself.
            if (allowed == 7)
                Tap(game, Roulette.ClaimButton);
            game.Until(() => Data.GameSession.CurrentLevelNumber == BonusLevel + 1, within: 5);
        });
    }

    [Fact]
    public void LeavingKeepsTheFreePrizeAndTakesNoFurtherSpin() =>
        PlayAndAudit(game =>
        {
            Win(game);
            // Remembered for the end, where a new session must offer the same gun again because it
            // was not won.
            var grandPrize = Roulette.Strip.GrandPrizeCell.RouletteItemData.Reward.GunData?.GunVariantKey;
            Tap(game, Roulette.FreeSpinButton);
            // Presses the close button's spot while the free spin is running, which must not cost
            // the player the prize: the next line waits until it is paid. The balances are still
            // zero here, since the win itself pays nothing.
            game.Tap(Roulette.CloseButton.Node.ScreenRect.Center);
            game.Until(() => Balances != default);

            Tap(game, Roulette.CloseButton);
            // A press on the spin button after closing must start no video, which the empty list
            // of rewarded events confirms.
            game.Tap(Roulette.SpinRewardedVideoButton.Node.ScreenRect.Center);
            game.Until(() => Data.GameSession.CurrentLevelNumber == BonusLevel + 1);

            Assert.Empty(game.EventsNamed("rewarded"));
            Assert.Equal(grandPrize, Data.GambleRoulette.CreateSession().GetGrandPrize().GunData?.GunVariantKey);
        });

    /// <summary>Wins the bonus level, which pays no level reward: what it pays are the roulette's prizes.</summary>
    private static void Win(TestGame game)
    {
        var before = Balances;
        game.EndRun(isWon: true);
        Assert.Equal(before, Balances);
    }

    /// <summary>Checks each payment against the cell under the pointer, and returns the number of spins.</summary>
    private static int SpinUntilTheLastPrize(TestGame game)
    {
        // Has no upper limit of its own: it ends at the cell marked as last, or when a check
        // fails.
        for (var spins = 1; ; spins++)
        {
            var (soft, hard, cards) = Balances;
            if (spins == 1)
                Tap(game, Roulette.FreeSpinButton, times: 2);
            else
                WatchVideo(game, Roulette.SpinRewardedVideoButton.Button);
            var strip = Roulette.Strip.ItemsRoot.FindAllBelow<RouletteItem>();
            // A finished spin leaves two more cells with their complete image showing, so the
            // third spin is over at six.
            game.Until(() => strip.Count(cell => cell.CompleteBackImage.Node.IsActive) == 2 * spins);
            var cell = CellUnderThePointer;
            game.Run(0.35f);
            // The strip must be at rest by the time the cell counts as won; a different cell 0.35
            // seconds later would mean it was still moving.
            Assert.Same(cell, CellUnderThePointer);

            var prize = cell.RouletteItemData.Reward;
            // Gives the amount only for the prize's own type, so 13 of the hard currency leaves
            // the other two balances as they were, and a gun or an outfit leaves all three.
            int Paid(GambleRouletteSession.RewardType type) => prize.Type == type ? prize.Amount : 0;
            Assert.Equal(
                (
                    soft + Paid(GambleRouletteSession.RewardType.CurrencySoft),
                    hard + Paid(GambleRouletteSession.RewardType.CurrencyHard),
                    cards + Paid(GambleRouletteSession.RewardType.OutfitCards)
                ),
                Balances
            );
            Assert.True(prize.GunData is null || prize.GunData == Data.PlayerGuns.SelectedPlayerGun);
            // A prize without an outfit gives null here and passes; one with an outfit must
            // already be owned.
            Assert.True(prize.OutfitData?.IsOwned ?? true);
            if (cell.RouletteItemData.IsLast)
                return spins;
        }
    }
}
