namespace Stillfire.Game.Services;

/// <summary>The rules that many screens ask about the current level and the configuration.</summary>
public static class GameLogicUtil
{
    public static int EvalLevelOutfitCardsReward(int levelIndex)
    {
        var config = Platform.Config;
        return levelIndex + 1 < config.outfitCardsReward_IssuingFromLevel
            ? 0
            : config.outfitCardsReward_Start
                + levelIndex / config.outfitCardsReward_Interval * config.outfitCardsReward_Add;
    }

    public static bool IsShowOutfitProgress() =>
        DataModule.Instance.GameSession.CurrentLevelNumber >= Platform.Config.showOutfitProgressFromLevel;
}
