/*
 * Checks the HUD in the lobby and during a run: what blocks taps, the clip display, the zone bar,
 * the currency counters and the screen wipe. InLobby starts a given level and hands over the game,
 * and RunToFirstZone takes it on into the fight. Some tests play the game itself, while others
 * send the HUD's messages directly, to reach values that play would not easily produce. Most waits
 * let an animation finish before its result is read.
 */
namespace Stillfire.Game.Tests.Screens;

public sealed class RunHudTests : HudTest
{
    [Fact]
    public void On_the_run_nothing_but_the_two_corner_buttons_swallows_a_shot()
    {
        Config =
            """{"inAppShopUnlockAtLevel": 1, "showNoAdsOffer": 1, "showRateAtLevel": 99, "showLevelsProgressWidgetFromLevel": 2, "showLobbyButtonsFromLevel": 2}""";
        InLobby(
            2,
            game =>
            {
                var hud = Layout<MainMenuLayout>();
                // The second set must lie within the first, so these four have to block a tap in
                // the lobby, and others may too. This also shows that the probe finds such nodes,
                // before the run is checked for having just two.
                Assert.Subset(
                    Blockers().Select(node => node.Name).ToHashSet(),
                    new HashSet<string> { "GUNS", "NextChapter", "Claim", "Plus" }
                );

                RunToFirstZone(game);
                // The lobby comes back when the settings close, and they are still fading.
                Tap(game, hud.SettingsButton);
                game.Run(1);
                Tap(game, Layout<SettingsLayout>().ResumeButton);

                Assert.Equivalent(new[] { "Settings", "Replay" }, Blockers().Select(node => node.Name), strict: true);
            }
        );
    }

    [Fact]
    public void The_clip_follows_shots_and_a_reload() =>
        InLobby(
            2,
            game =>
            {
                var clip = Layout<ClipCapacityLayout>();
                RunToFirstZone(game);
                game.Run(0.6f);
                game.Tap(Sky);
                game.Run(0.4f);
                Assert.InRange(clip.Panel.ScreenRect.Center.X, 600, 700);
                AssertShows(Runner.Clip.Capacity - 1);

                // Firing until the clip is empty starts the reload; the bound of 100 keeps a clip
                // that does not empty from looping for ever.
                for (var taps = 0; taps < 100 && !Runner.Clip.IsEmpty; taps++)
                    game.Tap(Sky);
                game.Until(() => Runner.Clip.IsFull, within: 4);
                game.Run(0.4f);
                AssertShows(Runner.Clip.Capacity);
                Assert.DoesNotContain(
                    clip.Node.FindAllBelow<Label>(),
                    label => label.Text.StartsWith("reloading", StringComparison.Ordinal)
                );

                void AssertShows(int count)
                {
                    // Bullets go out from the front of the row. With a capacity of 6 and 5 left,
                    // the first is empty and the other five are filled.
                    Assert.Equal($"{count}", clip.BulletsCounterText.Text);
                    Assert.Equal(
                        Enumerable.Range(0, Runner.Clip.Capacity).Select(i => i >= Runner.Clip.Capacity - count),
                        clip.Node.FindAllBelow<UIBullet>().Select(bullet => bullet.IsBulletFilled)
                    );
                }
            }
        );

    [Fact]
    public void A_one_round_clip_reads_0_after_its_shot() =>
        InLobby(
            2,
            game =>
            {
                // As the runner's clip tells it: filled when the gun is handed over, then the shot.
                var clip = Layout<ClipCapacityLayout>();
                Messenger.Send(new ClipCapacityMessage(1, 1));
                game.Run(0.4f);
                Messenger.Send(new ClipCapacityMessage(1, 0));
                game.Run(0.4f);
                Assert.Equal("0", clip.BulletsCounterText.Text);
                Assert.False(Assert.Single(clip.Node.FindAllBelow<UIBullet>()).IsBulletFilled);
            }
        );

    [Fact]
    public void The_bar_counts_the_levels_zones_and_survives_a_level_without_any() =>
        InLobby(
            2,
            game =>
            {
                var hud = Layout<MainMenuLayout>();
                RunToFirstZone(game);
                var chunks = hud.Node.FindAllBelow<ProgressBarChunk>();
                // The bar's total is its own number of chunks. One finished zone must light the
                // first chunk and no other.
                Assert.Equal($"0/{chunks.Count}", hud.ProgressText.Text);

                Messenger.Send(new StageProgressMessage(1, chunks.Count));
                Assert.Equal([chunks[0]], chunks.Where(chunk => chunk.IsLit));

                // Zero of zero must give an empty bar. A plain division would give NaN, which is
                // not equal to 0 either.
                Messenger.Send(new StageProgressMessage(0, 0));
                game.Step();
                Assert.Equal(0, hud.ProgressBarFillImage.Node.AnchorMax.X);
            }
        );

    [Fact]
    public void Changes_of_a_counter_that_overlap_add_up_even_if_their_source_goes() =>
        InLobby(
            2,
            game =>
            {
                var counters = Layout<CurrencyLayout>();
                var (coins, cards) = (counters.SoftCurrencyUI.Amount, counters.OutfitsCardsUI.Amount);
                var source = Scene.Spawn(new Node().At(300, 400));

                Messenger.Send(new ShowSoftCurrencyFlightMessage(source, 100));
                // The coins add up to 100 + 20,000,001 - 24 = 20,000,077. An odd number of that
                // size lies above 2 to the 24th and does not fit a float exactly, so a counter
                // that sums in floats would miss it.
                Messenger.Send(new ShowSoftCurrencyAddMessage(20_000_001, 1));
                Messenger.Send(new ShowSoftCurrencyAddMessage(-24, 0));
                Messenger.Send(new ShowOutfitsCardsFlightMessage(source, 3));
                // A flight of a negative amount must add nothing, so the cards end 3 up and not 1.
                Messenger.Send(new ShowOutfitsCardsFlightMessage(source, -2));
                // The node goes while its flights are still under way; their amounts have to
                // arrive all the same.
                source.Destroy();
                game.Run(0.9f);
                Assert.Equal(cards, counters.OutfitsCardsUI.Amount);
                game.Run(1);

                Assert.Equal(
                    (coins + 20_000_077, cards + 3),
                    (counters.SoftCurrencyUI.Amount, counters.OutfitsCardsUI.Amount)
                );
            }
        );

    [Fact]
    public void The_wipe_takes_all_input_and_one_request() =>
        InLobby(
            2,
            game =>
            {
                List<int> called = [];
                Messenger.Send(new ShowFadeScreenMessage(() => called.Add(1)));
                // This tap would start the run if the wipe let it through, which is why the phase
                // is checked at the end.
                game.Tap(Sky);
                Messenger.Send(new ShowFadeScreenMessage(() => called.Add(2)));
                game.Run(1);

                Assert.Equal([1], called);
                Assert.Equal(GameplayPhase.PreGame, Phase);
            }
        );

    /// <summary>
    /// Probes a grid of 36 by 64 points, 20 units apart and starting at (10, 10), and keeps the
    /// distinct UI nodes hit. Index 37, for example, is column 1, row 1, at (30, 30). A node
    /// narrower than the spacing can fall between two points.
    /// </summary>
    private static HashSet<UiNode> Blockers() =>
        [
            .. Enumerable
                .Range(0, 36 * 64)
                .Select(i => Pointers.HitAt(new Vector2(i % 36 + 0.5f, i / 36 + 0.5f) * 20))
                .OfType<UiNode>(),
        ];
}
