/*
 * Covers the shop opened from the lobby: the daily bonus and its cool-down, packs bought with
 * gems, the level from which it opens and the text of the countdown. Open sends the message that
 * asks for the shop instead of tapping a button, so the shop itself has to decide whether it may
 * appear. The daily bonus test plays twice, moving StartsAt on between the games, and relies on
 * the second game continuing from the first one's save.
 */
namespace Stillfire.Game.Tests.Shops;

public sealed class InAppShopTests : ShopTest
{
    private static InAppShopLayout Shop => Layout<InAppShopLayout>();
    private static DailyBonusOfferBlock Daily => Shop.DailyBonusOfferBlock;

    [Fact]
    public void TheDailyBonusPaysOnceAndShowsWhatItPaysAgainAfterItsCoolDown()
    {
        // Lives outside the callbacks because the second game compares its payment with the first.
        var bonus = 0;
        Config = """{ "dailyOfferCoolDown": 1 }""";
        Saved = SaveAt(level: 9);
        PlayAndAudit(game =>
        {
            Open();
            Tap(game, Daily.ClaimButton, times: 2);
            bonus = Balances.Soft;
            Assert.Equal($"{bonus}", Daily.AmountSoftCcyText.Text);
            Assert.Single(game.EventsNamed("soft_income"));
        });

        // This scene is loaded while there is nothing to claim.
        StartsAt += TimeSpan.FromSeconds(55);
        PlayAndAudit(game =>
        {
            Open();
            // The new start falls within the cool-down but close to its end, so the countdown is
            // already down to plain seconds.
            Assert.Matches("^Time in: <color=white>\\d+sec$", Daily.TimerText.Text);
            Tap(game, Daily.ClaimButton);
            // The claim came without another reload, so the block must fill in its amount when the
            // time runs out. The same bonus again brings the total to twice the first.
            Assert.Equal(($"{bonus}", 2 * bonus), (Daily.AmountSoftCcyText.Text, Balances.Soft));
        });
    }

    [Fact]
    public void GemsBuyOnePackADoubleClickWhileTheyLastAndSlotsWithoutAPackAreHidden()
    {
        Config =
            """{ "showNoAdsOffer": 0, "inAppShopSoft": { "data": [{ "amount": 1200, "price": 6 }, { "amount": 50, "price": 3, "free": 10 }] } }""";
        Saved = SaveAt(level: 9, gems: 13);
        PlayAndAudit(game =>
        {
            Open();
            var packs = Shop.SoftCurrencyOffersBlock.Offers;
            // Two packs are configured, so exactly two slots may be live; the one without a "free"
            // value shows an empty label.
            Assert.Equal(["", "10% free"], packs.Where(pack => pack.Node.IsLive).Select(pack => pack.FreeText.Text));
            Assert.Equal((false, 0), (Daily.Node.IsActive, Shop.SoftCurrencyOffersBlock.Node.AnchoredY));

            // Of 13 gems the double click takes 6 and leaves 7, and the next click leaves 1. The
            // second pack costs 3, so that last tap changes nothing.
            Tap(game, packs[0].BuyButton, times: 2);
            Assert.Equal((1200, 7, 0), Balances);
            Tap(game, packs[0].BuyButton);
            Tap(game, packs[1].ItemButton);
            Assert.Equal((2400, 1, 0), Balances);
            Tap(game, Shop.CloseButton, times: 2);
            Assert.False(Shop.GetActiveState());
        });
    }

    [Fact]
    public void BeforeItsLevelTheShopDoesNotOpen()
    {
        Saved = SaveAt(level: 5);
        Play(game =>
        {
            Open();
            Assert.False(Shop.Node.IsActive);
            // Switching the layout on directly must be refused too, not just the message.
            LayoutEvents.SendSetLayoutActiveEvent(Layouts.IN_APP_SHOP_LAYOUT, true);
            Assert.False(Shop.GetActiveState());
        });
    }

    /// <summary>
    /// Lower units are cut off, not rounded, and a zero in the second place is kept, as in 1h 0m.
    /// Under a minute only seconds remain, and a time already past shows 0sec, not a negative
    /// value.
    /// </summary>
    [Theory]
    [InlineData("1.03:20:00", "1d 3h")]
    [InlineData("01:00:30", "1h 0m")]
    [InlineData("00:59:59", "59m 59s")]
    [InlineData("00:00:59", "59sec")]
    [InlineData("-1.00:00:05", "0sec")]
    public void TheCountdownShowsItsTwoLargestUnits(string time, string shown) =>
        Assert.Equal(shown, DailyBonusOfferBlock.FormatTimeLeft(TimeSpan.Parse(time, formatProvider: null)));

    private static void Open() => Messenger.Send(new ShowInAppShopLayoutMessage(OffersBlockType.DailyBonus));
}
