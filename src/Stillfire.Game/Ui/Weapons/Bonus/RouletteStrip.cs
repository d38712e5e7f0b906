using static Stillfire.Game.Data.GambleRouletteSession;

namespace Stillfire.Game.Ui;

/// <summary>The roulette's cells, which run past a pointer. It only stages results that the session has fixed.</summary>
public sealed partial class RouletteStrip : UiComponent
{
    /// <summary>How many cells the pointer stands from the strip's start.</summary>
    public const float PointerCells = 2;

    private const int MinCells = 7;
    private const int GrandPrizeIndex = 2;

    private readonly List<RouletteItem> _cells = [];
    private List<RouletteItemData> _records = [];

    /// <summary>Moves, and is placed by its left edge.</summary>
    public required UiNode Content { get; init; }

    /// <summary>A child of the content.</summary>
    public required UiNode ItemsRoot { get; init; }

    public required Func<RouletteItemData, RouletteItem> CellTemplate { get; init; }
    public required UiNode Pin { get; init; }

    /// <summary>The pointer's angle as one cell passes it, from where a peg lets go of it to where the next one does.</summary>
    public required Curve PinAnimationCurve { get; init; }

    public RouletteItem GrandPrizeCell => _cells[GrandPrizeIndex];

    private float Length => _records.Count * RouletteItem.Pitch;

    /// <summary>Lays out a new session's prizes among fillers. One seed always puts them in the same cells.</summary>
    public void Fill(GambleRouletteSession session, Func<Reward> filler, int seed)
    {
        _records =
        [
            .. session.Rewards.Select(
                (reward, order) =>
                    new RouletteItemData(reward, order, session.IsLastReward(reward), reward == session.GetGrandPrize())
            ),
        ];
        while (_records.Count < MinCells)
            _records.Add(new(filler(), Order: -1, IsLast: false, IsUnique: false));
        RandomUtil.Shuffle(_records, seed);
        var grand = _records.FindIndex(record => record.IsUnique);
        (_records[grand], _records[GrandPrizeIndex]) = (_records[GrandPrizeIndex], _records[grand]);

        // A second copy lets the strip wrap without a gap.
        foreach (var record in _records.Concat(_records))
        {
            var cell = ItemsRoot.AddChild(CellTemplate(record));
            cell.InitPlayable(_cells.Count, AmountsOf(record.Reward.Type));
            _cells.Add(cell);
        }
    }

    /// <summary>Marks both copies of a cell as won.</summary>
    private void Select(int index)
    {
        _cells[index].Select();
        _cells[index + _records.Count].Select();
    }

    private (int Min, int Max) AmountsOf(RewardType type)
    {
        var amounts = _records
            .Where(record => !record.IsUnique && record.Reward.Type == type)
            .Select(record => record.Reward.Amount)
            .DefaultIfEmpty()
            .ToArray();
        return (amounts.Min(), amounts.Max());
    }
}
