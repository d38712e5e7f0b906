/*
 * Opens the outfit inventory from the lobby and checks buying, wearing, scrolling and the hints on
 * locked cards. Inventory.Items holds the characters, and OutfitCards the outfits of the chosen
 * character. Most tests follow one path: Begin writes a save with some outfits declined, which
 * makes them buyable, Play starts the game, and Open taps the lobby button and waits. Assertions
 * then compare the cards on screen with the currency and the outfit states in the data.
 */
namespace Stillfire.Game.Tests.Screens;

public sealed class OutfitInventoryTests : OutfitTest
{
    private static OutfitInventoryLayout Inventory => Layout<OutfitInventoryLayout>();
    /// <summary>
    /// Looked up again at each use, because choosing a character changes the group: once character
    /// 100 is worn, it lists outfits 100 to 103.
    /// </summary>
    private static IReadOnlyList<OutfitInventoryItem> OutfitCards => Inventory.OutfitsInventoryGroup.Items;
    private static LobbyButton OutfitsButton => Layout<LobbyBottomLayout>().LobbyButtons.OutfitsButton;

    [Fact]
    public void Declined_outfits_and_characters_are_bought_once_worn_and_kept()
    {
        Begin(cards: 100, 1, 100, 200);
        Play(game =>
        {
            Open(game);
            game.Hammer(OutfitCards[1].Parts.BuyButton);
            AssertWorn(1);
            game.Click(OutfitCards[0]);
            AssertWorn(0);
            game.Hammer(Inventory.Items[1]);
            AssertWorn(100);
            Assert.Equal([100, 101, 102, 103], OutfitCards.Select(card => card.SelectedOutfit.Id));
            game.AssertCountersCatchUp();
            // Two purchases, two events: the repeated taps on either card must not charge again,
            // and putting on outfit 0 costs nothing.
            Assert.Equal(2, game.EventsNamed("outfitCards_outcome").Count);

            // A tap at three quarters of the screen's width and height, away from the cards,
            // closes the inventory and must not start a run.
            game.Tap(Screen.Size * 0.75f);
            game.Until(() => !Inventory.Node.IsActive, within: 1);
            Assert.Equal(GameplayPhase.PreGame, Data.GameSession.GameplayPhase);
        });
        Play(game =>
        {
            game.Step();
            AssertWorn(100);
            Assert.Equal((OutfitState.Owned, OutfitState.NotReceived), (Outfit(1).State, Outfit(200).State));
            Assert.Equal(100 - Outfit(1).Price - Outfit(100).Price, Data.Currency.OutfitCards);
        });
    }

    [Fact]
    public void The_characters_scroll_by_drag_and_by_wheel()
    {
        Begin(cards: 100, 1);
        Play(game =>
        {
            Open(game);
            // Both values are distances that the first card moved to the left, so a scroll the
            // wrong way comes out negative and fails.
            var (byDrag, byWheel) = game.ScrollLeft(Inventory.Sheet.ScrollView, Inventory.Items[0]);

            Assert.True(byDrag > 150, $"A drag moved the first card {byDrag} to the left.");
            Assert.True(byWheel > 150, $"The wheel moved it {byWheel} to the left.");
        });
    }

    [Fact]
    public void A_slow_double_click_does_not_buy_the_neighbour_that_slides_under_it()
    {
        Begin(cards: 100, 1, 100, 200, 2, 300);
        Play(game =>
        {
            Open(game);
            var point = game.Reach(Inventory.Items[2]);
            game.Tap(point);
            game.Run(0.3f);
            // A precondition of the test: the purchase has moved the next card under the same
            // point. Without this check the second tap could land on nothing and the test would
            // still pass.
            Assert.True(Inventory.Items[3].Node.ScreenRect.Contains(point));
            game.Tap(point);
            // Had the second tap bought the neighbour, its price would be missing here as well.
            Assert.Equal(100 - Outfit(200).Price, Data.Currency.OutfitCards);
        });
    }

    [Fact]
    public void What_is_locked_changes_nothing_and_what_is_too_dear_only_sells_the_missing_cards()
    {
        Begin(cards: 3, declined: 1);
        Play(game =>
        {
            Open(game);
            var locked = Inventory.Items[1];
            game.Click(locked);
            game.Run(0.6f);
            Assert.Equal(
                (1, "unlock at\nlevel 10"),
                (locked.Parts.UnlockAtLevel.Group.Alpha, locked.Parts.UnlockAtLevel.Text.Text)
            );

            game.Click(OutfitCards[1]);
            var exchange = Layout<NotEnoughCurrencyLayout>();
            // The outfit costs 5 and the player has 3 cards, so the exchange offers the missing 2.
            Assert.Equal((true, "2"), (exchange.GetActiveState(), exchange.AmountText.Text));
            Assert.Equal((3, OutfitState.NotReceived), (Data.Currency.OutfitCards, Outfit(1).State));

            game.Hammer(exchange.BuyButton);
            game.AssertCountersCatchUp();
            // The exchange takes one of the 100 gems and fills the cards up to 5, once, although
            // its button is hammered. It does not go on to buy the outfit, which stays
            // NotReceived.
            Assert.Equal(
                (5, 99, 0),
                (Data.Currency.OutfitCards, Data.Currency.HardCurrency, Data.Currency.SoftCurrency)
            );
            Assert.Equal((false, OutfitState.NotReceived), (exchange.GetActiveState(), Outfit(1).State));
            AssertWorn(0);
        });
    }

    [Fact]
    public void A_prize_of_the_roulette_is_promised_at_no_level()
    {
        Saved = """{"LastUnlockedLevelIndex":8,"ActiveCharacterOutfit":900,"Outfit1State":2}""";
        Play(game =>
        {
            Open(game);
            Assert.DoesNotContain("unlock at", OutfitCards[1].Parts.UnlockAtLevel.Text.Text);
        });
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(50, false)]
    public void The_locked_lobby_button_names_a_level_only_when_there_is_one(int progressFromLevel, bool hasHint)
    {
        Config = $$"""{"showOutfitProgressFromLevel": {{progressFromLevel}}}""";
        Begin(cards: 0);
        Play(game =>
        {
            game.Click(OutfitsButton);
            game.Run(0.6f);
            Assert.Equal(hasHint, OutfitsButton.UnlockHint.Group.Alpha > 0);
            Assert.False(Inventory.GetActiveState());
        });
    }

    // A locked card's hint may lie over its own card's picture, but over nothing that the player reads or presses.
    [Fact]
    public void No_unlock_hint_covers_a_lock_a_name_a_price_or_a_counter()
    {
        Begin(cards: 100, 1, 100);
        Play(game =>
        {
            Open(game);
            WardrobeCard[] cards = [.. Inventory.Items, .. OutfitCards];
            // Measured once, before any hint plays, so the hints themselves cannot shift what they
            // are compared with.
            Rect[] kept =
            [
                .. cards.SelectMany(card => Drawn(card.Parts.LockImage.Node)),
                .. cards.SelectMany(card => Drawn(card.Parts.BuyButton.Node)),
                .. Inventory.Items.SelectMany(card => Drawn(card.NameText.Node)),
                .. Inventory.Items.SelectMany(card => Drawn(card.CounterGroup.Node)),
                .. Drawn(Inventory.Sheet.BackButton.Node),
                .. Drawn(Layout<CurrencyLayout>().Root),
            ];
            List<string> faults = [];
            var played = cards.Where(card => IsShown(card.Parts.LockImage.Node)).ToArray();
            foreach (var card in played)
            {
                // Hints play one after another: half a second brings this one into view for
                // measuring, and the second after it lets it go before the next.
                card.Parts.UnlockAtLevel.Play();
                game.Run(0.5f);
                faults.AddRange(Covered(card.Parts.UnlockAtLevel.Node, kept));
                game.Run(1);
            }
            Assert.True(faults.Count == 0, string.Join('\n', faults));
            // Without these two checks the test would pass with no locked card of one kind, having
            // measured nothing for it.
            Assert.Contains(played, card => card is CharacterInventoryItem);
            Assert.Contains(played, card => card is OutfitInventoryItem);
        });
    }

    private static void Open(TestGame game)
    {
        game.Click(OutfitsButton);
        // Gives the inventory time to come in, so that later taps meet cards at rest.
        game.Run(1.5f);
    }
}
