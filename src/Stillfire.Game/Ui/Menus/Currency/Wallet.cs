namespace Stillfire.Game.Ui;

/// <summary>
/// How screens pay and charge: the report, which reads the balance as it was, then the balance, then its counter. The
/// kind of the place tells the currency. Earnings without a point to fly from leave the counter to the caller.
/// </summary>
internal static class Wallet
{
    private static CurrencyData Currency => DataModule.Instance.Currency;

    public static void Earn(int amount, SoftIncomeType place, Node? from)
    {
        AnalyticsModule.TrackSoftIncome(Currency, amount, place);
        Currency.SoftCurrency += amount;
        if (from is not null)
            Messenger.Send(new ShowSoftCurrencyFlightMessage(from, amount));
    }

    public static void Earn(int amount, OutfitCardsIncomeType place, Node? from)
    {
        AnalyticsModule.TrackOutfitCardsIncome(Currency, amount, place);
        Currency.OutfitCards += amount;
        if (from is not null)
            Messenger.Send(new ShowOutfitsCardsFlightMessage(from, amount));
    }

    public static void Earn(int amount, HardIncomeType place)
    {
        AnalyticsModule.TrackHardIncome(Currency, amount, place);
        Currency.HardCurrency += amount;
    }

    public static void Spend(int price, SoftOutcomeType place, float countDuration)
    {
        AnalyticsModule.TrackSoftOutcome(Currency, price, place);
        Currency.SoftCurrency -= price;
        Messenger.Send(new ShowSoftCurrencyAddMessage(-price, countDuration));
    }

    public static void Spend(int price, HardOutcomeType place, float countDuration)
    {
        AnalyticsModule.TrackHardOutcome(Currency, price, place);
        Currency.HardCurrency -= price;
        Messenger.Send(new ShowHardCurrencyAddMessage(-price, countDuration));
    }

    public static void Spend(int price, OutfitCardsOutcomeType place, float countDuration)
    {
        AnalyticsModule.TrackOutfitCardsOutcome(Currency, price, place);
        Currency.OutfitCards -= price;
        Messenger.Send(new ShowOutfitCardsAddMessage(-price, countDuration));
    }
}
