namespace Stillfire.Game.Ui;

/// <summary>Whether a lobby button can be used: never, from a later level on, or now.</summary>
public enum LockedType
{
    Always,
    Soon,
    Open,
}

/// <summary>The rule that locks a lobby button.</summary>
public abstract class LobbyButtonBlocker
{
    protected static int CurrentLevelIndex => GameLogicUtil.GetGameSessionData().CurrentLevelIndex;

    /// <param name="levelIndex">The level that the hint of a locked button names.</param>
    public abstract LockedType GetLockedType(out int levelIndex);
}

/// <summary>The guns are always open.</summary>
public sealed class GunsLobbyButtonBlocker : LobbyButtonBlocker
{
    public override LockedType GetLockedType(out int levelIndex)
    {
        levelIndex = 0;
        return LockedType.Open;
    }
}

/// <summary>The in-app shop opens at a configured level, or never.</summary>
public sealed class ShopLobbyButtonBlocker : LobbyButtonBlocker
{
    public override LockedType GetLockedType(out int levelIndex) =>
        !InAppShopData.UnlockAtLevel(out levelIndex) ? LockedType.Always
        : CurrentLevelIndex < levelIndex ? LockedType.Soon
        : LockedType.Open;
}

/// <summary>The outfits open once the first of them has been unlocked.</summary>
public sealed class OutfitsLobbyButtonBlocker : LobbyButtonBlocker
{
    public override LockedType GetLockedType(out int levelIndex)
    {
        levelIndex = LevelsCharacterOutfitsDataUtil.GetFirstLevelUnlockedNum(DataModule.Instance);
        return levelIndex < CurrentLevelIndex ? LockedType.Open : LockedType.Soon;
    }
}
