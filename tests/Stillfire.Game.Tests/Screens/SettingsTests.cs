/*
 * Drives the settings screen and the two screens for rating the app and sending feedback. Tests
 * start in the lobby through InLobby, tap real buttons, and then look at the values in effect, the
 * logged events and the links opened. A second InLobby in the same test starts the game again,
 * which shows whether a choice was saved. Buttons are often tapped twice in a row, to prove that
 * the action behind them happens once.
 */
namespace Stillfire.Game.Tests.Screens;

public sealed class SettingsTests : HudTest
{
    private const int RatingLevel = 4;

    private static SettingsLayout Settings => Layout<SettingsLayout>();

    /// <summary>
    /// Kept in the order of the toggles on the screen, since the test compares the two lists by
    /// index. For the first two, a volume of 0 means that the switch is on.
    /// </summary>
    private static bool[] InEffect =>
        [
            Mixer.SoundsVolume == 0,
            Mixer.MusicVolume == 0,
            GameVariables.IsHapticOn,
            GameVariables.IsBloodOn,
            GameVariables.IsNotificationsOn,
        ];

    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    public void Switches_take_effect_at_once_and_after_a_restart(params int[] switchedOff)
    {
        // Switching off 0, 1 and 4, for example, expects false, false, true, true, false.
        bool[] expected = [.. Enumerable.Range(0, 5).Select(i => !switchedOff.Contains(i))];
        InLobby(
            2,
            game =>
            {
                Tap(game, Layout<MainMenuLayout>().SettingsButton);
                var toggles = Settings.Node.FindAllBelow<Toggle>();
                foreach (var i in switchedOff)
                    Tap(game, toggles[i]);
                Assert.Equal(expected, InEffect);
            }
        );
        InLobby(
            2,
            _ =>
            {
                Assert.Equal(expected, InEffect);
                Assert.Equal(
                    expected,
                    Settings.Node.FindAllBelow<Toggle>(includeInactive: true).Select(toggle => toggle.IsOn)
                );
            }
        );
    }

    [Fact]
    public void Home_only_closes_the_screen_in_the_lobby_but_gives_up_a_run() =>
        InLobby(
            2,
            game =>
            {
                var hud = Layout<MainMenuLayout>();
                Tap(game, hud.SettingsButton);
                Tap(game, Settings.HomeButton);
                Tap(game, Settings.HomeButton);
                game.Run(1);
                // The HUD from before still exists, so neither tap on Home has reloaded the lobby.
                Assert.True(hud.Exists && !IsPaused && Phase == GameplayPhase.PreGame);

                RunToFirstZone(game);
                Tap(game, hud.SettingsButton);
                // Eight seconds behind the open settings must not lose the run, as the game stands
                // still there.
                game.Run(8);
                Assert.Equal(GameplayPhase.Game, Phase);
                Tap(game, Settings.HomeButton);
                game.Run(1);

                // Here the old HUD is gone: giving up has loaded the lobby anew and counts as one
                // failure.
                Assert.True(!hud.Exists && !IsPaused && Phase == GameplayPhase.PreGame);
                Assert.Equal(1, DataModule.Instance.GameSession.LevelFailCounter);
            }
        );

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void A_rating_is_sent_once_and_leads_to_the_form_or_the_store(int stars, int storeVisits)
    {
        Config = """{"androidAppURL": "https://store.example/stillfire"}""";
        InLobby(
            RatingLevel,
            game =>
            {
                var rating = Layout<RateAppLayout>();
                // No star is chosen yet, so this must send nothing; the single event expected
                // below would otherwise be two.
                Tap(game, rating.SubmitButton);
                // Picks five stars first, so that the later choice has to replace it and turn the
                // surplus stars off again.
                Tap(game, rating.StarButtons[4]);
                Rate(game, stars);
                game.Run(0.4f);

                Assert.Equal(stars, rating.GoldStars.Count(star => star.Alpha > 0));
                Assert.Equal(stars, (int?)Assert.Single(game.EventsNamed("app_rate"))["param1"]);
                Assert.Equal(storeVisits, game.OpenedLinks.Count);
                // Two stars lead to the feedback form and no link, three to one visit to the store
                // and no form.
                Assert.Equal(storeVisits == 0, Layout<SendFeedbackLayout>().GetActiveState());
            }
        );
    }

    [Fact]
    public void The_form_takes_typing_literally_and_sends_it_once_it_is_enough() =>
        InLobby(
            RatingLevel,
            game =>
            {
                const string Markup = "<color=#FF0000>hard</color>";
                Rate(game, 1);
                game.Run(1);
                var form = Layout<SendFeedbackLayout>();
                Type(form.EmailField, "me@example.org");
                Type(form.MessageField, "too");
                Tap(game, form.SubmitButton);
                Assert.Equal("NOT ENOUGH INFORMATION", form.NotEnoughInfo.Text.Text);
                Assert.Empty(game.EventsNamed("app_reviews_message"));

                var plainWidth = form.MessageField.Label.TextWidth;
                Type(form.MessageField, Markup);
                // Tells typed tags from interpreted ones. Taken literally, the field grows from 3
                // characters to 30; if the tags were read as markup, just the 7 letters of
                // "toohard" would show, well short of five times the width.
                Assert.True(form.MessageField.Label.TextWidth > 5 * plainWidth);
                Tap(game, form.SubmitButton);
                Tap(game, form.SubmitButton);

                var sent = Assert.Single(game.EventsNamed("app_reviews_message"));
                // The second Type has added to the first text, so the message is "too" followed by
                // the tags, after the address and a line break.
                Assert.Equal((1, $"me@example.org\ntoo{Markup}"), ((int?)sent["param1"], (string?)sent["extra1"]));
                Assert.True(form.GetActiveState() && form.SuccessContainer.IsActive);

                void Type(TextField field, string text)
                {
                    // The tap gives the field the focus, without which the typed text would have
                    // nowhere to go.
                    Tap(game, field);
                    game.Session.Input.Type(text);
                    game.Step();
                }
            }
        );

    private static void Rate(TestGame game, int stars)
    {
        var rating = Layout<RateAppLayout>();
        // Stars count from 1 and the buttons from 0, so a rating of 3 taps StarButtons[2].
        Tap(game, rating.StarButtons[stars - 1]);
        Tap(game, rating.SubmitButton);
        Tap(game, rating.SubmitButton);
    }
}
