namespace Stillfire.Game.Data;

/// <summary>One of the three things that the player pays with.</summary>
public enum CurrencyType
{
    Soft,
    OutfitCards,
    Hard,
}

/// <summary>
/// The three balances. Whoever changes one checks the price, reports the change and animates the counter.
/// </summary>
public sealed class CurrencyData(ZubKitGameConfig remote) : BaseDataController
{
    public int SoftCurrency
    {
        get;
        set => field = Save(SaveKeys.SOFT_CURRENCY, value);
    }

    public int HardCurrency
    {
        get;
        set => field = Save(SaveKeys.HARD_CURRENCY, value);
    }

    public int OutfitCards
    {
        get;
        set => field = Save(SaveKeys.OUTFIT_CARDS, value);
    }

    public override void LoadData() => SaveInitialData();

    /// <summary>
    /// A balance that the save lacks begins at its configured amount, and one saved below zero at 0: no price is paid
    /// that the balance does not hold, so such a one is damage, and would be shown as a debt.
    /// </summary>
    public override void SaveInitialData()
    {
        SoftCurrency = Prefs.GetNonNegativeInt(SaveKeys.SOFT_CURRENCY, remote.softCcyAtStart);
        HardCurrency = Prefs.GetNonNegativeInt(SaveKeys.HARD_CURRENCY, remote.hardCcyAtStart);
        OutfitCards = Prefs.GetNonNegativeInt(SaveKeys.OUTFIT_CARDS, 0);
    }

    private static int Save(string key, int value)
    {
        SaveModule.SaveInt(key, value, saveIfDefined: true);
        // Or what a video has earned would be lost if the game died before the level is left.
        SaveModule.ApplyChanges();
        return value;
    }
}
