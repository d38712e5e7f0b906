namespace Stillfire.Game.Ui;

/// <summary>The packs of soft currency. A slot for which there is no pack stays hidden.</summary>
public sealed class SoftCurrencyOffersBlock : OffersBlock
{
    public const float FullHeight = 775;

    /// <summary>The packs come in as the third row of a grid would.</summary>
    private const int FirstGridPlace = 6;

    public required IReadOnlyList<SoftCurrencyOfferItem> Offers { get; init; }

    public override float Height => FullHeight;

    public override void ControllerInit()
    {
        base.ControllerInit();
        var packs = DataModule.Instance.InAppShopData.SoftOfferItemDatas;
        for (var i = 0; i < Offers.Count; i++)
        {
            Offers[i].Node.IsActive = i < packs.Count;
            if (i < packs.Count)
                Offers[i].Init(i, packs[i]);
        }
    }

    public override void Show() => Offers.For((offer, index) => offer.Show(FirstGridPlace + index));
}
