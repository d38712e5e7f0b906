namespace Stillfire.Game.Services;

/// <summary>All that the game asks of its publisher: configuration, analytics, advertisements and consent.</summary>
public interface IPublisherServices
{
    ZubKitGameConfig Config { get; }
    bool IsInitialized { get; }

    /// <summary>How far the services have come with starting, 0 to 1.</summary>
    float InitializationProgress { get; }

    /// <summary>Whether data-protection consent was asked of this player, who may then take it back.</summary>
    bool IsConsentApplicable { get; }

    void ReportAppLoaded();
    void RevokeConsent();
    void ShowRateAppPopup(int rating);

    void TrackLevelStarted(int level);
    void TrackLevelCompleted(int level, int score);
    void TrackLevelFailed(int level, int score);
    void TrackChunkStarted(string name, int number);
    void TrackChunkCompleted();
    void TrackChunkFailed();
    void TrackCurrency(CurrencyFlow flow, int amount, int balance, string place);
    void TrackEvent(string name, int param1 = 0, int param2 = 0, string extra1 = "", string extra2 = "");

    /// <summary>Reports that the player was shown the offer of a rewarded video.</summary>
    void TrackRewardedOffer(string placement);

    void ShowBanner();
    void HideBanner();
    void ShowInterstitial(string placement, Action? onClosed);
    bool IsRewardedAvailable(string placement);

    /// <summary>Shows a video. When it has closed, <paramref name="onClosed"/> hears whether the reward was earned.</summary>
    void ShowRewarded(string placement, Action<bool> onClosed);
}

/// <summary>Which currency moved, and which way.</summary>
public enum CurrencyFlow
{
    SoftIncome,
    SoftOutcome,
    HardIncome,
    HardOutcome,
}
