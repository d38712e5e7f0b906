/*
 * Finds the first level at which a feature gate opens by starting levels from 1 to 12 and asking
 * the gate after each start. The search changes the current level of the shared game session, so
 * gates are probed one after another, each from level 1 again.
 */
namespace Stillfire.Game.Tests.Services;

public sealed class LevelGateTests : GameTest
{
    [Fact]
    public void Each_gate_opens_at_its_own_level()
    {
        // The thresholds all differ, so a gate that read another gate's key would give a wrong
        // number.
        Config = """
            {
              "showOutfitProgressFromLevel": 2, "showLobbyButtonsFromLevel": 3, "showLevelsProgressWidgetFromLevel": 4,
              "outfitCardsReward_IssuingFromLevel": 5, "showInterstitialFromLevel": 6, "gunShopShowAtLevels": "6, 10",
              "inAppShopUnlockAtLevel": 8
            }
            """;

        Play(game =>
        {
            Func<bool>[] gates =
            [
                GameLogicUtil.IsShowOutfitProgress,
                GameLogicUtil.IsShowLobbyButtons,
                GameLogicUtil.IsShowLevelsProgressWidget,
                GameLogicUtil.IsShowRewardsHint,
                ShowsInterstitial,
                GameLogicUtil.CanBeGunUpgradeOnWinScreen,
                GameLogicUtil.IsInAppShopOpen,
            ];

            // The gun upgrade opens at 7 because it follows the first shop level, 6; the other
            // gates open at the level configured for them.
            Assert.Equal([2, 3, 4, 5, 6, 7, 8], gates.Select(FirstLevelOf));
        });
    }

    [Fact]
    public void A_shop_that_unlocks_at_level_zero_never_opens()
    {
        Config = """{"inAppShopUnlockAtLevel": 0}""";

        // FirstOrDefault gives 0 when no number matches, and 0 lies outside the range searched, so
        // it can only mean that the gate stayed shut.
        Play(_ => Assert.Equal(0, FirstLevelOf(GameLogicUtil.IsInAppShopOpen)));
    }

    private static bool ShowsInterstitial()
    {
        // Counts as shown only if the callback runs before TryShowInterstitial returns.
        var isClosed = false;
        AdsUtil.TryShowInterstitial("ad_interstitial_level_started", () => isClosed = true);
        return isClosed;
    }

    private static int FirstLevelOf(Func<bool> gate) =>
        Enumerable
            .Range(1, 12)
            .FirstOrDefault(number =>
            {
                var data = DataModule.Instance;
                // GetLevel takes a zero-based index, so number 1 loads index 0.
                data.GameSession.InitializeNewLevel(GameplayPhase.PreGame, data.LevelRepository.GetLevel(number - 1));
                return gate();
            });
}
