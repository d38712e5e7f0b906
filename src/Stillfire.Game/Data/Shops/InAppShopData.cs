namespace Stillfire.Game.Data;

/// <summary>An amount of soft currency for a price in hard currency.</summary>
/// <param name="Free">The percentage that the offer advertises as free, if above 0.</param>
public sealed record SoftOfferItemData(int Amount, int Price, int Free);

/// <summary>What the in-app shop has: soft currency for hard, and the daily bonus.</summary>
public sealed class InAppShopData
{
    private static readonly SoftOfferItemData[] BuiltInSoftOffers = [new(50, 3, 0), new(120, 6, 10), new(275, 9, 15)];

    public InAppShopData(ZubKitGameConfig remote, GameBalance balance, LevelsData levels, CurrencyData currency)
    {
        DailyBonusData = new(remote, balance, levels, currency);
        LoadData();
    }

    public DailyBonusData DailyBonusData { get; }
    public IReadOnlyList<SoftOfferItemData> SoftOfferItemDatas { get; private set; } = [];

    /// <summary>The index of the level at which the shop opens; false if it never does.</summary>
    public static bool UnlockAtLevel(out int levelIndex)
    {
        levelIndex = Platform.Config.inAppShopUnlockAtLevel - 1;
        return levelIndex >= 0;
    }

    /// <summary>Reads the offers and the saved bonus again, as each level's set-up does.</summary>
    public void LoadData()
    {
        SoftOfferItemDatas = DataUtils.Parse(
            () => DataUtils.ReadJsonTable<SoftOfferItemData>(Platform.Config.inAppShopSoft) ?? BuiltInSoftOffers,
            failure => new ValidationException("Cannot parse in-app shop soft currency items data.", failure)
        );
        DailyBonusData.Refresh();
    }

    public void Update() => DailyBonusData.Update();
}
