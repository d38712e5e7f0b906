/*
 * Forwards game events to the publisher and keeps the number of the one chunk now being tracked.
 * Starting a chunk stores its number; completing or failing it must name the same number and
 * clears it; a reset clears it without reporting. The currency methods pass the amount, the
 * currency's present value and a text for the source or use, while other events go through
 * TrackEvent under fixed names.
 */
namespace Stillfire.Game.Services;

/// <summary>Turns what happens in the game into the publisher's tracking calls.</summary>
public static class AnalyticsModule
{
    /// <summary>
    /// Static, so nothing but a completion, failure or reset brings it back to null, which the next
    /// start requires.
    /// </summary>
    private static int? _currentlyTrackedChunkSeqNum;

    private static IPublisherServices Publisher => Platform.Publisher;

    public static void TrackLevelStarted(GameSessionData data) => Publisher.TrackLevelStarted(data.CurrentLevelNumber);

    public static void TrackLevelCompleted(GameSessionData data) =>
        Publisher.TrackLevelCompleted(data.CurrentLevelNumber, score: 1);

    public static void TrackLevelFailed(GameSessionData data) =>
        Publisher.TrackLevelFailed(data.CurrentLevelNumber, score: 0);

    public static bool IsTrackingAnyChunk() => _currentlyTrackedChunkSeqNum is not null;

    /// <summary>Forgets the tracked chunk, which would otherwise outlive its level.</summary>
    public static void ResetChunkCompletionTracking() => _currentlyTrackedChunkSeqNum = null;

    public static void TrackChunkStarted(int chunkSeqNum, string chunkName)
    {
        // Throws while a chunk is still open, even one with the same number, and then nothing is
        // sent.
        SwitchChunk(from: null, to: chunkSeqNum);
        Publisher.TrackChunkStarted(chunkName, chunkSeqNum);
    }

    public static void TrackChunkCompleted(int chunkSeqNum)
    {
        SwitchChunk(from: chunkSeqNum, to: null);
        Publisher.TrackChunkCompleted();
    }

    public static void TrackChunkFailed(int chunkSeqNum)
    {
        SwitchChunk(from: chunkSeqNum, to: null);
        Publisher.TrackChunkFailed();
    }

    public static void TrackAppRate(int appRate) => Publisher.TrackEvent("app_rate", appRate);

    /// <summary>
    /// Email and text share one extra, parted by a line break; the rating is the event's value.
    /// </summary>
    public static void TrackUserFeedBack(string email, int rate, string feedBack) =>
        Publisher.TrackEvent("app_reviews_message", rate, extra1: $"{email}\n{feedBack}");

    public static void TrackPlayerTimezoneReactionTime(int levelNum, int reactionMs) =>
        Publisher.TrackEvent("timezone_player_first_shot_time", reactionMs, levelNum);

    public static void TrackSoftIncome(CurrencyData currency, int amount, SoftIncomeType type) =>
        TrackSoftIncome(currency, amount, type.ToString());

    /// <summary>
    /// Takes free text for places that the enum does not name; the enum overload ends here too,
    /// with the member's name as the text. The currency's value is read during this call, so
    /// calling before or after the money is added changes what is reported.
    /// </summary>
    public static void TrackSoftIncome(CurrencyData currency, int amount, string place) =>
        Publisher.TrackCurrency(CurrencyFlow.SoftIncome, amount, currency.SoftCurrency, place);

    public static void TrackSoftOutcome(CurrencyData currency, int amount, SoftOutcomeType type) =>
        Publisher.TrackCurrency(CurrencyFlow.SoftOutcome, amount, currency.SoftCurrency, type.ToString());

    public static void TrackHardIncome(CurrencyData currency, int amount, HardIncomeType type) =>
        TrackHardIncome(currency, amount, type.ToString());

    public static void TrackHardIncome(CurrencyData currency, int amount, string place) =>
        Publisher.TrackCurrency(CurrencyFlow.HardIncome, amount, currency.HardCurrency, place);

    public static void TrackHardOutcome(CurrencyData currency, int amount, HardOutcomeType type) =>
        Publisher.TrackCurrency(CurrencyFlow.HardOutcome, amount, currency.HardCurrency, type.ToString());

    public static void TrackOutfitCardsIncome(CurrencyData currency, int amount, OutfitCardsIncomeType type) =>
        Publisher.TrackEvent("outfitCards_income", amount, currency.OutfitCards, type.ToString());

    public static void TrackOutfitCardsOutcome(CurrencyData currency, int amount, OutfitCardsOutcomeType type) =>
        Publisher.TrackEvent("outfitCards_outcome", amount, currency.OutfitCards, type.ToString());

    /// <summary>Reports a click. It takes the level's index, and sends its number.</summary>
    public static void TrackUIClick(UIClickType clickType, int levelIndex, string eventParam = "") =>
        Publisher.TrackEvent("ui_click", levelIndex + 1, extra1: clickType.ToString(), extra2: eventParam);

    /// <summary>
    /// Checks first and assigns last, so a refused switch keeps the old chunk. After starting 3,
    /// completing 4 throws and 3 stays tracked; completing 3 then works.
    /// </summary>
    private static void SwitchChunk(int? from, int? to)
    {
        if (_currentlyTrackedChunkSeqNum != from)
            throw new InvalidOperationException("Currently tracking another chunk.");
        _currentlyTrackedChunkSeqNum = to;
    }
}
