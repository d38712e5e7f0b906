/*
 * Taps through the lobby screen and checks what opens, what is shown and whether the game is still
 * in its phase before the run. Each test enters through InLobby, acts on the live layouts and lets
 * game time pass until the animations have settled.
 */
namespace Stillfire.Host.Tests;

public sealed class LobbyTests : HudTest
{
    private static LobbyBottomLayout Lobby => Layout<LobbyBottomLayout>();

    /// <summary>
    /// An unlock level of 0 keeps the shop shut for good and shows no hint, while 7 shows a hint
    /// that names the level.
    /// </summary>
    [Theory]
    [InlineData(0, nameof(LockedType.Always))]
    [InlineData(7, nameof(LockedType.Soon))]
    public void A_locked_shop_button_neither_opens_the_shop_nor_starts_the_run(int unlockLevel, string locked)
    {
        Config = $$"""{"inAppShopUnlockAtLevel": {{unlockLevel}}}""";
        InLobby(
            5,
            game =>
            {
                var shop = Lobby.LobbyButtons.ShopButton;
                Tap(game, shop);
                game.Run(0.5f);

                Assert.Equal(locked, $"{shop.LockedType}");
                Assert.Equal(
                    unlockLevel > 0,
                    shop.UnlockHint is { Group.Alpha: > 0.9f, Text.Text: "Unlock at\nLevel 7" }
                );
                Assert.Equal(GameplayPhase.PreGame, Phase);
                // The locked button must still catch the tap, or it would fall through to what
                // lies behind and start the run.
                Assert.Same(shop.Node, Pointers.TapTargetAt(shop.Node.ScreenRect.Center));
            }
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_chapter_is_presented_once_and_its_picture_lands_on_the_map(bool taps) =>
        InLobby(
            1,
            game =>
            {
                var levels = DataModule.Instance.Levels;
                // Lobby looks its layout up at each use, so the old one is held here to wait for
                // its removal after the load.
                var leaving = Lobby;
                Messenger.Send(new LoadLevelMessage(levels.GetChapterFirstLevelIndex(1)));
                game.Until(() => !leaving.Exists);
                game.Run(5.5f);
                game.Tap(Sky);

                var transition = Layout<WorldTransitionLayout>();
                Assert.True(transition.GetActiveState());
                Assert.False(Lobby.GetActiveState() || levels.HasNewChapterUnlocked);
                Assert.Equal(
                    ChapterNameUtil.EvalChapterName(DataModule.Instance, 1),
                    transition.NewSettingNameText.Text
                );
                var picture = Assert.Single(
                    transition.CenterPoint.FindAllBelow<LevelWidgetSettings>(),
                    shown => shown.Node.LocalScale.X > 1
                );

                game.Run(1);
                if (taps)
                {
                    game.Tap(Sky);
                    game.Tap(Sky);
                }
                // After the taps the lobby must be there with no further wait; left alone, the
                // presentation gets 8 seconds to end.
                game.Until(() => Lobby.GetActiveState(), within: taps ? 0 : 8);
                game.Run(1);

                Assert.Equal(GameplayPhase.PreGame, Phase);
                // The very widget that was shown enlarged must now be the only one in the holder,
                // not a copy.
                Assert.Equal([picture], Lobby.LevelsProgressWidget.FromHolder.FindAllBelow<LevelWidgetSettings>());
                Assert.Equal(0, picture.Node.LocalPosition.Length(), 0.5);
                Assert.Equal(LevelWidgetSettings.FirstScale, picture.Node.LocalScale.X, 0.01);
            }
        );
}
