/*
 * Feeds a Ledger with the events and balances of a real game, then plants one fault after another
 * and checks that each is named. Expect runs a deed, settles the books and takes the faults found.
 * Earn and Spend pair an event with a matching change of balance. The cases share one ledger and
 * build on each other, so their order matters.
 */
namespace Stillfire.Game.Tests.Levels;

/// <summary>Random play is only as good as its books, so each kind of fault is planted here and must be found.</summary>
public sealed class LedgerTests : LevelTest
{
    [Fact]
    public void The_ledger_passes_an_honest_win_and_finds_each_planted_fault()
    {
        Reach(2);
        Play(game =>
        {
            var ledger = new Ledger();
            game.Events.Clear();

            Expect(null, () => game.EndRun(isWon: true));
            // The honest win above has already paid this level, so a second reward of the same
            // kind is the fault.
            Expect("came twice", () => Earn(SoftIncomeType.LEVEL_COMPLETED));
            Expect("without a video", () => Earn(SoftIncomeType.GUN_SHOP));
            // One second of video is too short to earn a reward, while three seconds are enough. A
            // video covers one reward only, so the next one fails again.
            Expect("without a video", () => Video(seconds: 1, () => Earn(SoftIncomeType.GUN_SHOP)));
            Expect(null, () => Video(seconds: 3, () => Earn(SoftIncomeType.GUN_SHOP)));
            Expect("without a video", () => Earn(SoftIncomeType.GUN_SHOP));
            // The first gift is free; a second needs a video.
            Expect(null, () => Earn(SoftIncomeType.GIFT));
            Expect("without a video", () => Earn(SoftIncomeType.GIFT));
            Expect(null, () => Video(seconds: 3, () => { }));
            Expect("for nothing", () => Video(seconds: 1, () => { }));
            // The cards change without any event to explain them.
            Expect("do not add up", () => Data.Currency.OutfitCards++);
            Expect("a gun was paid for", () => Spend(1, SoftOutcomeType.GUN_SHOP_BUY_GUN));
            Expect("upgrades", () => Data.PlayerGuns.UpgradePlayerGun(Data.PlayerGuns.SelectedPlayerGun));
            Expect("unearned", () => Data.Levels.SetLastUnlockedLevelIndex(9));
            // Spending one coin more than the balance leaves -1.
            Expect("negative", () => Spend(Data.Currency.SoftCurrency + 1, SoftOutcomeType.GUN_SHOP_BUY_GUN));

            void Expect(string? fault, Action deed)
            {
                deed();
                Settle(0);
                // Faults are taken after each deed, so those of one case do not spill into the
                // next, and a null case must leave none at all.
                if (fault is null)
                    Assert.Empty(ledger.TakeFaults());
                else
                    Assert.Contains(ledger.TakeFaults(), text => text.Contains(fault));
            }

            void Video(float seconds, Action reward)
            {
                ledger.Hear(new("rewarded", "ad_rewarded_get_soft_shop"));
                Settle(seconds, isShowingVideo: true);
                // Comes after the video has been settled, so the reward's event reaches the ledger
                // only with the Settle in Expect.
                reward();
            }

            void Settle(float seconds, bool isShowingVideo = false)
            {
                // Events are handed over before settling and then cleared, so that each is heard
                // once.
                game.Events.ForEach(line => ledger.Hear(Entry.Of(line)));
                game.Events.Clear();
                ledger.Settle(seconds, isShowingVideo);
            }
        });
    }

    private static void Earn(SoftIncomeType place)
    {
        AnalyticsModule.TrackSoftIncome(Data.Currency, 10, place);
        // Must match the amount in the event, or the books would not add up and hide the fault
        // being tested.
        Data.Currency.SoftCurrency += 10;
    }

    private static void Spend(int price, SoftOutcomeType place)
    {
        AnalyticsModule.TrackSoftOutcome(Data.Currency, price, place);
        Data.Currency.SoftCurrency -= price;
    }
}
