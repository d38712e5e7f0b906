/*
 * Checks the lobby as the player meets it: its shop button, level map, warnings, chapter change,
 * and whether its bubbles and gift keep clear of other things. Config or Saved is set first,
 * because the game reads it as it starts. Most tests then use InLobby, which stores the level
 * number less one, boots and waits two seconds. The two layout tests start the game themselves,
 * wait longer, and collect overlaps in a list that is judged at the end.
 */
namespace Stillfire.Game.Tests.Screens;

public sealed class LobbyTests : HudTest
{
    private static LobbyBottomLayout Lobby => Layout<LobbyBottomLayout>();

    /// <summary>
    /// The player is at level 5. An unlock level of 0 makes the lock permanent and gives no hint,
    /// while 7 is still ahead and so is announced in one.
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
                // The locked button still takes the tap at its middle, which keeps the tap from
                // falling through and starting the run.
                Assert.Same(shop.Node, Pointers.TapTargetAt(shop.Node.ScreenRect.Center));
            }
        );
    }

    /// <summary>
    /// Where a level holds several things, one wins. Level 3 has both shops and shows the guns, or
    /// the gift once the gun shop is hidden. Level 5 is a bonus level and level 7 a boss, and both
    /// outrank the shops listed for them.
    /// </summary>
    [Theory]
    [InlineData(0, "None None Guns Gift Bonus Gift Boss")]
    [InlineData(1, "None None Gift Gift Bonus Gift Boss")]
    public void The_map_marks_each_level_with_the_foremost_thing_that_it_holds(int hidesShop, string types)
    {
        const string Run = """{"levelChunks": ["Roofs_Gap"]}""";
        // The bonus index counts from zero, so a bonus level goes in as the fifth. With five plain
        // levels and the boss this makes the seven marks. The closing braces at the end are kept
        // apart by spaces, because two in a row would be read as the end of an inserted value.
        Config = $$"""
            {"gunShopHideInWidget": {{hidesShop}}, "showLevelsProgressWidgetFromLevel": 1,
             "gunShopShowAtLevels": "3, 5, 7", "giftShopShowAtLevels": "3, 4, 5, 6, 7",
             "chapterData": {
               "linearChapters": {"placeBonusLevelsFromIndex": 4, "placeBonusLevelsEvery": 9, "chapters": [
                 {"settingType": "Roofs", "levels": [{{Run}}, {{Run}}, {{Run}}, {{Run}}, {{Run}},
                   {"gameplayType": "AirportBoss", "levelSingle": "NeverLoaded"}]}]},
               "infiniteChapters": {"levelsPerChapter": 5, "chapters": [{"settingType": "Roofs", "levels": [{{Run}}]}]},
               "bonusLevels": {"levels": [{{Run}}]} } }
            """;
        InLobby(
            2,
            game =>
            {
                var marks = Lobby.LevelsProgressWidget.Node.FindAllBelow<LevelWidget>();
                // Gives the level numbers, counted from one, of the marks on which the chosen part
                // is active.
                int[] Showing(Func<LevelWidget, ISceneObject> part) =>
                    [.. marks.Index().Where(mark => part(mark.Item).Node.IsActive).Select(mark => mark.Index + 1)];

                Assert.Equal(types, string.Join(' ', marks.Select(mark => mark.Type)));
                Assert.Equal([35, 70, 70], marks.Take(3).Select(mark => mark.Node.Width));
                // The fill covers the level already played and the current one, and the pin marks
                // only the current one, level 2.
                Assert.Equal([1, 2], Showing(mark => mark.FillImage));
                Assert.Equal([2], Showing(mark => mark.CurrentPinGroup));
                Assert.Equal([3, 4, 6], Showing(mark => mark.EventImage));
                Assert.Equal([5], Showing(mark => mark.BonusBackImage));
                // Level 3 has no gift bubble in either row, even where its type has become Gift.
                Assert.Equal([4, 6], Showing(mark => mark.GiftBubbleGroup));
            }
        );
    }

    [Fact]
    public void A_weak_gun_is_warned_of_until_it_has_caught_up()
    {
        Config = """{"enemyHpBoostFromLevel": 2, "enemyHpBoostPlayerGunLevelDiffMin": 2}""";
        InLobby(
            3,
            game =>
            {
                var (bubble, guns) = (Layout<MainMenuLayout>().WarningBubble, Data.PlayerGuns);
                Assert.Equal((1, "upgrade your gun"), (bubble.Group.Alpha, bubble.Text.Text));

                // Upgrades through the data as far as the gun allows. The bubble must notice this
                // by itself and fade within half a second.
                while (guns.SelectedPlayerGun.CanBeUpgraded)
                    guns.UpgradePlayerGun(guns.SelectedPlayerGun);
                game.Run(0.5f);
                Assert.Equal(0, bubble.Group.Alpha);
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
                // Kept because Lobby is looked up anew at each use. Waiting for this old one to
                // vanish shows that the new level has replaced it.
                var leaving = Lobby;
                Messenger.Send(new LoadLevelMessage(levels.GetChapterFirstLevelIndex(1)));
                game.Until(() => !leaving.Exists);
                game.Run(5.5f);
                game.Tap(Sky);

                var transition = Layout<WorldTransitionLayout>();
                Assert.True(transition.GetActiveState());
                // The new chapter is no longer marked as unlocked while its presentation is still
                // running, so it will not be presented a second time.
                Assert.False(Lobby.GetActiveState() || levels.HasNewChapterUnlocked);
                Assert.Equal(
                    ChapterNameUtil.EvalChapterName(DataModule.Instance, 1),
                    transition.NewSettingNameText.Text
                );
                // The picture being presented is the only one enlarged beyond its normal scale,
                // which tells it apart from any others there.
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
                // Two taps must bring the lobby at once, with no further time allowed. Without
                // them the presentation has eight seconds to end by itself.
                game.Until(() => Lobby.GetActiveState(), within: taps ? 0 : 8);
                game.Run(1);

                Assert.Equal(GameplayPhase.PreGame, Phase);
                // The picture that was presented must itself end up in the map's holder, centred
                // and at its first scale, whether or not the player skipped ahead.
                Assert.Equal([picture], Lobby.LevelsProgressWidget.FromHolder.FindAllBelow<LevelWidgetSettings>());
                Assert.Equal(0, picture.Node.LocalPosition.Length(), 0.5);
                Assert.Equal(LevelWidgetSettings.FirstScale, picture.Node.LocalScale.X, 0.01);
            }
        );

    // A bubble may lie over the scene and over another bubble, but over nothing that the player reads or presses.
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(12)]
    [InlineData(25)]
    public void No_hint_or_bubble_of_the_lobby_covers_what_it_points_at(int levelNumber)
    {
        // Level 30 lies beyond the highest row, so the shop button stays locked and has a hint to
        // show in each of them.
        Config = """{"inAppShopUnlockAtLevel": 30}""";
        Launch(game =>
        {
            Prefs.SetInt(SaveKeys.LAST_UNLOCKED_LEVEL_INDEX, levelNumber - 1);
            // Set before Boot, along with the level, which is why this test does not go through
            // InLobby.
            Prefs.SetInt(SaveKeys.RATE_US_SHOWN, 1);
            game.Boot();
            game.Run(4);
            var map = Lobby.LevelsProgressWidget;
            // The areas to be kept clear are measured once, when the lobby has come to rest and
            // before any hint is played.
            Rect[] kept =
            [
                .. Scene
                    .FindAll<Button>()
                    .Where(button => IsShown(button.Node))
                    .Select(button => button.Node.ScreenRect),
                .. Lobby
                    .LobbyButtons.Node.FindAllBelow<LobbyButton>()
                    .SelectMany(button => Drawn(button.NotifyIconImage.Node)),
                .. Drawn(Lobby.TutorTextAnimator.TutorText.Node),
                .. Drawn(Lobby.TutorTextAnimator.KickTheDoorText.Node),
                .. map.Node.FindAllBelow<LevelWidget>().SelectMany(mark => Drawn(mark.Node)),
                .. Drawn(map.FromHolder),
                .. Drawn(map.ToHolder),
                .. Drawn(Layout<CurrencyLayout>().Root),
            ];
            // With nothing to cover, the checks below would pass without proving anything.
            Assert.NotEmpty(kept);
            var warning = Layout<MainMenuLayout>().WarningBubble;
            // The warning is expected in the rows for levels 12 and 25 only. It is checked again
            // at the end, to show that the hints have not changed this.
            Assert.Equal(levelNumber >= 12, IsShown(warning.Text.Node));
            List<string> faults = [.. Covered(warning.Node, kept)];
            var played = 0;
            foreach (var hint in Lobby.Node.FindAllBelow<PopUpHint>(includeInactive: true))
            {
                // Passes over hints whose parent is hidden, and those of a button that is not
                // locked as Soon. A hint with no lobby button beside it is played.
                if (
                    !IsShown(hint.Node.Parent!)
                    || (hint.Node.Parent!.Find<LobbyButton>() is { LockedType: not LockedType.Soon })
                )
                    continue;
                hint.Play();
                played++;
                // The hint is measured half a second after it starts, when it is out, and then
                // gets another second before the next one plays. The warning counts as an obstacle
                // here too.
                game.Run(0.5f);
                faults.AddRange(Covered(hint.Node, [.. kept, .. Drawn(warning.Node)]));
                game.Run(1);
            }
            Assert.True(faults.Count == 0, string.Join('\n', faults));
            // Guards against a lobby in which each hint was passed over and so none was checked.
            Assert.NotEqual(0, played);
            Assert.Equal(levelNumber >= 12, IsShown(warning.Text.Node));
        });
    }

    // The gift that waits in the lobby may lie over the street, but over no one who stands in the scene, nor over what
    // the player reads or presses. The figures are watched through the camera's drift.
    [Theory]
    [InlineData(6)]
    [InlineData(16)]
    [InlineData(20)]
    [InlineData(25)]
    public void The_free_gift_of_the_lobby_covers_no_figure_and_no_control(int levelNumber)
    {
        Saved = SaveAt(levelNumber);
        Play(game =>
        {
            game.Run(4);
            var gift = Lobby.LobbyButtons.ClaimDailyBonusButton.Node;
            Assert.True(IsShown(gift));
            var map = Lobby.LevelsProgressWidget;
            // Buttons inside the gift are left out, as the gift would otherwise be found to cover
            // itself.
            Rect[] kept =
            [
                .. Scene
                    .FindAll<Button>()
                    .Where(button => IsShown(button.Node) && !button.Node.IsWithin(gift))
                    .Select(button => button.Node.ScreenRect),
                .. Inked(Lobby.TutorTextAnimator.TutorText),
                .. Inked(Lobby.TutorTextAnimator.KickTheDoorText),
                .. Drawn(map.Node),
                .. Inked(Layout<MainMenuLayout>().LevelText),
                .. Drawn(Layout<CurrencyLayout>().Root),
            ];
            var figures = Scene.FindAll<BaseCharacter>().Select(figure => figure.Node).ToArray();
            List<string> faults = [.. Covered(gift, kept)];
            for (var look = 0; look < 12; look++)
            {
                // The figures are measured afresh at each look, since the camera moves them across
                // the screen. Twelve looks 1.7 seconds apart follow about 20 seconds of drift.
                faults.AddRange(Covered(gift, [.. figures.SelectMany(Seen)]));
                game.Run(1.7f);
            }
            // The same overlap may be found at several looks, so repeats are dropped from the
            // message.
            Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
        });
    }
}
