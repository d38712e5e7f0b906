namespace Stillfire.Game.Levels;

/// <summary>The screen that waits at a level's end: the gifts or the gun shop.</summary>
public enum LevelShopType
{
    Prize,
    Shop,
}

/// <summary>The level being played. Nothing of it is saved.</summary>
public sealed class GameSessionData(GunShopData gunShop, GiftShopData giftShop, LevelDescription firstLevel)
{
    public LevelDescription CurrentLevel { get; private set; } = firstLevel;
    public GameplayPhase GameplayPhase { get; set; }

    /// <summary>How many times in a row the current level has been replayed.</summary>
    public int LevelFailCounter { get; private set; }

    public int CurrentLevelIndex => CurrentLevel.LevelIndex;

    /// <summary>The number that the player sees, from 1.</summary>
    public int CurrentLevelNumber => CurrentLevelIndex + 1;
    public int CurrentChapterIndex => CurrentLevel.ChapterIndex;
    public bool IsBonusZombieLevel => CurrentLevel.GameplayType == LevelGameplayType.BonusZombie;
    public bool IsCurrentAirportBossLevel => CurrentLevel.GameplayType == LevelGameplayType.AirportBoss;

    public void InitializeNewLevel(GameplayPhase phase, LevelDescription level) =>
        (GameplayPhase, CurrentLevel) = (phase, level);

    public void IncrementLevelFailCounter() => LevelFailCounter++;

    public void ResetLevelFailCounter() => LevelFailCounter = 0;

    public LevelShopType? GetShopTypeAtCurrentLevel()
    {
        if (IsBonusZombieLevel)
            return null;
        if (giftShop.ShouldShowPeriodicGiftShop(CurrentLevelNumber))
            return LevelShopType.Prize;
        return gunShop.ShouldShowPeriodicGunShop(CurrentLevelNumber) ? LevelShopType.Shop : null;
    }
}
