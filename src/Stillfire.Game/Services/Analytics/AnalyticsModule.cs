namespace Stillfire.Game.Services;

/// <summary>Turns what happens in the game into the publisher's tracking calls.</summary>
public static class AnalyticsModule
{
    public static void TrackSoftIncome(CurrencyData currency, int amount, SoftIncomeType type) =>
        Platform.Publisher.TrackCurrency(CurrencyFlow.SoftIncome, amount, currency.SoftCurrency, type.ToString());

    public static void TrackHardIncome(CurrencyData currency, int amount, HardIncomeType type) =>
        Platform.Publisher.TrackCurrency(CurrencyFlow.HardIncome, amount, currency.HardCurrency, type.ToString());

    public static void TrackOutfitCardsIncome(CurrencyData currency, int amount, OutfitCardsIncomeType type) =>
        Platform.Publisher.TrackEvent("outfitCards_income", amount, currency.OutfitCards, type.ToString());
}
