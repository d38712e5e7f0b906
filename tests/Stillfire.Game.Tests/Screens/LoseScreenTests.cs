/*
 * Plays runs to a loss and checks what the lose screen then offers. Both tests set the save or the
 * config before Play, end the run with EndRun, and act through the buttons of the layout that Lost
 * looks up. Reload wraps an action that has to bring in a level, so what is read after it
 * describes the level that came next.
 */
namespace Stillfire.Game.Tests.Screens;

public sealed class LoseScreenTests : GameTest
{
    private static LevelFailedLayout Lost => Layout<LevelFailedLayout>();

    [Fact]
    public void A_second_loss_can_be_skipped_for_a_whole_video()
    {
        Saved = SaveAt(3);
        Play(game =>
        {
            game.EndRun(isWon: false);
            game.Run(1);
            Assert.False(TakesTap(Lost.RestartButton) || Lost.SkipRewardedButton.Node.IsLive);
            game.Reload(() => game.Hammer(Lost.RestartButton));
            Assert.Equal((3, 1), (Data.GameSession.CurrentLevelNumber, Data.GameSession.LevelFailCounter));

            game.EndRun(isWon: false);
            game.Run(1);
            Assert.False(TakesTap(Lost.SkipRewardedButton));
            game.Click(Lost.SkipRewardedButton);
            game.CloseVideoEarly();
            game.AssertCountersCatchUp();
            Assert.Equal(GameplayPhase.LevelFailed, Data.GameSession.GameplayPhase);

            game.Hammer(Lost.SkipRewardedButton);
            // A video closed early left the level lost, while one watched to its end moves level 3
            // on to 4. Both videos together must log one offer.
            game.Reload(() => game.WatchVideo());
            Assert.Equal(4, Data.GameSession.CurrentLevelNumber);
            Assert.Equal(
                "ad_rewarded_skip_level",
                (string?)Assert.Single(game.EventsNamed("rewarded_offer"))["placement"]
            );
        });
    }

    [Fact]
    public void A_lost_bonus_level_lends_the_gun_that_it_shows_and_is_never_skipped()
    {
        Config = """{"showSkipLevelButton":0}""";
        Play(game =>
        {
            var bonus = Enumerable.Range(0, 100).First(Data.Levels.IsBonusZombieLevel);
            game.Reload(() => Messenger.Send(new LoadLevelMessage(bonus)));
            game.EndRun(isWon: false);
            game.Click(Lost.TryGunRewardedVideoButton);
            Assert.False(Lost.SkipRewardedButton.Node.IsLive);
            // Taken before the reload replaces the screen. Comparing by reference then proves that
            // the gun lent is the one that was on show.
            var shown = Lost.TryGunPopup.Model!.FindBelow<MeshRenderer>()!.Mesh;

            game.Reload(() => game.WatchVideo());
            Assert.Same(shown, Data.PlayerGuns.ForceActivePlayerGun?.GunVariantData.Model.Value.Mesh);
        });
    }
}
