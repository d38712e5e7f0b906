using static Stillfire.Game.Data.GambleRouletteSession;

namespace Stillfire.Game.Ui;

/// <summary>One prize cell, of the roulette's strip or of the welcome's preview. It is placed by its lower left corner.</summary>
public sealed class RouletteItem(RouletteItemData data) : UiComponent
{
    /// <summary>From one cell to the next.</summary>
    public const float Pitch = 240;

    private const int PreviewCurrencyCells = 3;

    public RouletteItemData RouletteItemData => data;

    public required Image NormalBackImage { get; init; }
    public required Image UniqueBackImage { get; init; }
    public required Image CompleteBackImage { get; init; }

    /// <summary>For each currency its pictures, from the smallest heap to the largest.</summary>
    public required IReadOnlyDictionary<RewardType, IReadOnlyList<Picture>> Heaps { get; init; }

    public required Image PrizeImage { get; init; }
    public required Label DescriptionText { get; init; }

    /// <summary>Stands on its left edge, for the pointer to strike.</summary>
    public required UiNode Peg { get; init; }

    /// <summary>Makes it a cell of the strip, whose heap shows where its amount lies in the range.</summary>
    public void InitPlayable(int index, (int Min, int Max) amounts)
    {
        Dress(index, Scalar.InverseLerp(amounts.Min, amounts.Max, data.Reward.Amount));

        // Out from among the cells, so that its neighbour does not cover it.
        Peg.SetParent(Node.Parent?.Parent);
    }

    /// <summary>Makes it a cell of the preview, which tells no amounts, and pops it in.</summary>
    public void InitWelcome(int index)
    {
        Dress(index, heapSize: 0);
        Peg.IsActive = false;
        NormalBackImage.Alpha = Scalar.Lerp(0.33f, 1, index / (PreviewCurrencyCells - 1f));
        if (Heaps.ContainsKey(data.Reward.Type))
            (DescriptionText.Text, PrizeImage.Node.AnchoredY) = ("", 0);
        Node.Pivot = new(0.5f);
        Node.AnchoredPosition += Node.Size / 2;
        new Sequence().PopIn(0.5f + 0.1f * index, Node).LinkedTo(this);
    }

    /// <summary>Marks it as won.</summary>
    public void Select()
    {
        NormalBackImage.Node.IsActive = UniqueBackImage.Node.IsActive = false;
        CompleteBackImage.Node.IsActive = true;
    }

    private void Dress(int index, float heapSize)
    {
        Node.AnchoredPosition = new(index * Pitch, 0);
        (NormalBackImage.Node.IsActive, UniqueBackImage.Node.IsActive) = (!data.IsUnique, data.IsUnique);
        (PrizeImage.Picture, DescriptionText.Text) = data.Reward switch
        {
            { GunData: { } gun } => (gun.IconSprite, gun.Name),
            { OutfitData: { } outfit } => (OutfitVariantsManager.Instance.GetOutfitColorSprite(outfit.Id), outfit.Name),
            var money => (HeapOf(Heaps[money.Type], heapSize), $"{money.Amount}"),
        };
    }

    // Ordinary cells keep to the lower half of the heaps, so that the grand prize always looks larger.
    private Picture HeapOf(IReadOnlyList<Picture> heaps, float size) =>
        data.IsUnique ? heaps[^1] : heaps[(int)(size * ((heaps.Count - 1) / 2))];
}
