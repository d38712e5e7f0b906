namespace Stillfire.Game.Data;

/// <summary>The level numbers after which a shop opens: a list, and from its last entry on a fixed period.</summary>
internal sealed class ShopSchedule(int[] showAtLevels, int period)
{
    public bool IsValid => showAtLevels.Length > 0 && showAtLevels.All(level => level > 0) && period > 0;
    public int FirstLevel => showAtLevels[0];
    private int LastLevel => showAtLevels[^1];

    public static ShopSchedule Parse(string? showAtLevels, int[] builtInLevels, int period) =>
        new(showAtLevels is null ? builtInLevels : DataUtils.ParseConfigIntArray(showAtLevels), period);

    public bool IsDue(int levelNum)
    {
        DataUtils.ValidateLevelNum(levelNum);
        return showAtLevels.Contains(levelNum) || (levelNum > LastLevel && (levelNum - LastLevel) % period == 0);
    }

    /// <summary>Which visit, from 0, is the latest one at this level.</summary>
    public int FindVisitIndex(int levelNum)
    {
        if (levelNum <= FirstLevel)
            return 0;
        var coming = Array.FindIndex(showAtLevels, level => levelNum < level);
        return coming >= 0 ? coming - 1 : showAtLevels.Length - 1 + (levelNum - LastLevel) / period;
    }
}
