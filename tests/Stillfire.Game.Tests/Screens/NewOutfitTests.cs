/*
 * Wins the one level that is still missing for the next outfit and checks the offer that follows:
 * buying, declining, the video for cards and the turning model. Begin has to come before Play,
 * because it writes the save that leaves the outfit one win short; WinTheNextOutfit then leads
 * through the level-complete screen to the offer. Results are read from the game's data and from
 * its logged events, and a second Play in the same test shows what outlasts a restart.
 */
namespace Stillfire.Game.Tests.Screens;

public sealed class NewOutfitTests : OutfitTest
{
    private static NewOutfitLayout Offer => Layout<NewOutfitLayout>();

    [Fact]
    public void The_first_outfit_must_be_bought_is_charged_once_and_is_still_worn_after_a_restart()
    {
        Begin(cards: 100);
        Play(game =>
        {
            WinTheNextOutfit(game);
            var cards = Data.Currency.OutfitCards;
            game.Run(4);
            Assert.Equal(("new outfit", "Night Shift 2/4"), (Offer.NewOutfitText.Text, Offer.OutfitNameText.Text));
            Assert.Equal(1, Offer.TutorHand.Image.Alpha);
            Assert.False(TakesTap(Offer.CloseButton) || TakesTap(Offer.GetCardsButton));

            var model = Offer.Turntable.Model!;
            game.Hammer(Offer.BuyOutfitButton);
            game.Until(() => !model.Exists, within: 3);
            // Hammering the button must charge the price once, and the single outcome event below
            // confirms it.
            Assert.Equal(cards - Outfit(1).Price, Data.Currency.OutfitCards);
            Assert.Single(game.EventsNamed("outfitCards_outcome"));
            Assert.Equal([("HitBro_1", "1")], Conversions(game));
        });
        Play(game =>
        {
            game.Step();
            AssertWorn(1);
            Assert.Equal(OutfitState.Locked, Outfit(100).State);
        });
    }

    [Fact]
    public void A_double_click_on_close_declines_the_offered_outfit_alone()
    {
        // With outfit 1 already declined, the next in the unlock order is 100, which is a new
        // character and not just a new outfit.
        Begin(cards: 100, declined: 1);
        Play(game =>
        {
            WinTheNextOutfit(game);
            Assert.Equal("new character", Offer.NewOutfitText.Text);
            game.Hammer(Offer.CloseButton);
            Assert.Equal([("Soldier", "0")], Conversions(game));
        });
        // Outfit 200 comes right after 100, so a second click that reached a following offer would
        // show up as a change from Locked.
        Play(_ => Assert.Equal((OutfitState.NotReceived, OutfitState.Locked), (Outfit(100).State, Outfit(200).State)));
    }

    [Fact]
    public void A_video_makes_up_for_missing_cards_and_then_goes()
    {
        Begin(cards: 0, declined: 1);
        Play(game =>
        {
            WinTheNextOutfit(game);
            Assert.Equal(5, Data.Currency.OutfitCards);
            game.Hammer(Offer.GetCardsButton);
            game.WatchVideo();
            game.AssertCountersCatchUp();
            // The win brought 5 cards and the video adds 6, hence 11, which is enough to enable
            // the buy button's animator.
            Assert.Equal(("+6", 11), (Offer.GetCardsText.Text, Data.Currency.OutfitCards));
            Assert.False(TakesTap(Offer.GetCardsButton));
            Assert.True(Offer.BuyOutfitButtonAnimator.Enabled);
            Assert.Equal(1, CardOffers(game));
        });
    }

    [Fact]
    public void A_video_that_would_pay_nothing_is_neither_shown_nor_reported()
    {
        // Rewards start at level 50 here, far beyond the level in the save, so a video would have
        // no cards to give.
        Config = """{"outfitCardsReward_IssuingFromLevel": 50}""";
        Begin(cards: 0);
        Play(game =>
        {
            WinTheNextOutfit(game);
            game.Reach(Offer.CloseButton);
            Assert.Equal((0, 0), (Offer.GetCardsGroup.Alpha, CardOffers(game)));
            Assert.False(TakesTap(Offer.GetCardsButton));
        });
    }

    [Fact]
    public void Buying_with_the_last_cards_as_the_price_grows_in_offers_no_video()
    {
        Begin(cards: 0);
        Play(game =>
        {
            WinTheNextOutfit(game);
            game.Run(1.6f);
            game.Tap(Middle(Offer.BuyOutfitButton));
            game.Run(1.5f);
            // The 5 cards from the win are exactly the price, so the purchase leaves 0 and must
            // not bring up the video offer on its way out.
            Assert.Equal((true, 0, 0), (Outfit(1).IsOwned, Data.Currency.OutfitCards, CardOffers(game)));
        });
    }

    [Fact]
    public void The_hero_follows_a_drag_only_once_he_has_turned_round()
    {
        Begin(cards: 0);
        Play(game =>
        {
            WinTheNextOutfit(game);
            var hero = Offer.Turntable.Model!.Node;
            // The first drag comes while he is still turning and leaves no trace: he comes to rest
            // at -210. The second, equally long, adds -60 and gives -270. DeltaAngle compares
            // modulo a full turn, so a reading of 90 passes for -270.
            foreach (var yaw in new[] { -210, -210 - 60 })
            {
                game.Drag(Screen.Size / 2, new(Screen.Size.Y / 10, 0));
                game.Run(4);
                Assert.Equal(0, Scalar.DeltaAngle(yaw, hero.Rotation.EulerAngles.Y), tolerance: 1);
            }
        });
    }

    private static void WinTheNextOutfit(TestGame game)
    {
        game.EndRun(isWon: true);
        game.Click(Layout<LevelCompleteLayout>().NextButton);
        game.Until(() => Offer.GetActiveState());
    }

    private static IEnumerable<(string?, string?)> Conversions(TestGame game) =>
        game.EventsNamed("new_outfit_conversion").Select(entry => ((string?)entry["extra1"], (string?)entry["extra2"]));

    /// <summary>
    /// Filters by placement, so that rewarded offers made elsewhere do not count.
    /// </summary>
    private static int CardOffers(TestGame game) =>
        game.EventsNamed("rewarded_offer").Count(entry => $"{entry["placement"]}".Contains("new_outfit"));
}
