/*
 * Works out unlock times by adding up the wins that outfits still need, starting from the current
 * level index. Progress goes to one outfit at a time, so the forecast lines them up: the current
 * candidate first, then the other locked ones in table order. It reads the outfit and session data
 * without changing them.
 */
namespace Stillfire.Game.Data;

/// <summary>Foretells at which level index an outfit will unlock, if every level is won.</summary>
public static class LevelsCharacterOutfitsDataUtil
{
    public const int AlreadyOwned = -1;
    public const int NoUnlockInSight = 999998;

    public static bool WillNewOutfitBeUnlockedOnThisLevel(CharacterOutfitsData outfitsData) =>
        outfitsData.GetNextToUnlockOutfit() is { LevelsLeftToUnlock: <= 1 } or { State: OutfitState.Unlocked };

    /// <summary>When the player first has more than the starting outfit; 0 if that is already so.</summary>
    public static int GetFirstLevelUnlockedNum(DataModule data)
    {
        if (data.CharacterOutfits.Outfits.Count(outfit => outfit.State != OutfitState.Locked) > 1)
            return 0;
        // At level index 4 with 3 wins left, this gives 7.
        return data.CharacterOutfits.GetNextToUnlockOutfit() is { } next
            ? data.GameSession.CurrentLevelIndex + next.LevelsLeftToUnlock
            : NoUnlockInSight;
    }

    public static int GetUnlockLevel(DataModule data, PlayerCharacterVariant character) =>
        GetUnlockLevel(data, outfit => outfit.Character == character);

    public static int GetUnlockLevel(DataModule data, OutfitData outfit) =>
        GetUnlockLevel(data, other => other.Id == outfit.Id);

    private static int GetUnlockLevel(DataModule data, Func<OutfitData, bool> isWanted)
    {
        var outfits = data.CharacterOutfits.Outfits;
        if (outfits.Any(outfit => outfit.IsOwned && isWanted(outfit)))
            return AlreadyOwned;

        var next = data.CharacterOutfits.GetNextToUnlockOutfit();
        // The candidate is left out here because it is put in front below, and would count twice
        // if it is still locked.
        var queue = outfits.Where(outfit => outfit != next && outfit.State == OutfitState.Locked);
        var levelIndex = data.GameSession.CurrentLevelIndex;
        foreach (var outfit in next is null ? queue : queue.Prepend(next))
        {
            // From index 10, with 2 wins left for the first and 5 for the second, the second
            // unlocks at 17.
            levelIndex += outfit.LevelsLeftToUnlock;
            if (isWanted(outfit))
                break;
        }
        return levelIndex;
    }
}
