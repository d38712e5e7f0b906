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
public sealed class CurrencyData(ZubKitGameConfig remote)
{
    public int SoftCurrency
    {
        get;
        set => field = Save(SaveKeys.SOFT_CURRENCY, value);
    } = Load(SaveKeys.SOFT_CURRENCY, remote.softCcyAtStart);

    public int HardCurrency
    {
        get;
        set => field = Save(SaveKeys.HARD_CURRENCY, value);
    } = Load(SaveKeys.HARD_CURRENCY, remote.hardCcyAtStart);

    public int OutfitCards
    {
        get;
        set => field = Save(SaveKeys.OUTFIT_CARDS, value);
    } = Load(SaveKeys.OUTFIT_CARDS, 0);

    private static int Load(string key, int atStart)
    {
        SaveModule.SaveInt(key, atStart, saveIfDefined: false);
        return SaveModule.GetInt(key);
    }

    private static int Save(string key, int value)
    {
        SaveModule.SaveInt(key, value, saveIfDefined: true);
        return value;
    }
}
