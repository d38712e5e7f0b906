/*
 * Turns tracking calls into records in the event log and answers status questions with constants,
 * so the game has nothing to wait for. An interstitial closes within the call that shows it,
 * whereas a rewarded video leaves its callback with RewardedVideo, which answers when the card
 * closes. The one state kept here is whether the banner is up.
 */
using System.Text.Json;

namespace Stillfire.Host;

/// <summary>The publisher's services without a network: ready at once, they record what they are told.</summary>
internal sealed class LocalPublisher(ZubKitGameConfig config, EventLog events, RewardedVideo video) : IPublisherServices
{
    private bool _isBannerShown;

    public ZubKitGameConfig Config => config;
    public bool IsInitialized => true;
    public float InitializationProgress => 1;
    public bool IsConsentApplicable => false;

    public void ReportAppLoaded() => events.Record("app_loaded");

    // Nothing leaves this machine, so no consent was asked for.
    public void RevokeConsent() { }

    public void ShowRateAppPopup(int rating) => events.Record("rate_popup", ("rating", rating));

    public void TrackLevelStarted(int level) => events.Record("level_started", ("level", level));

    /// <summary>
    /// The score does not reach the record, here or in TrackLevelFailed.
    /// </summary>
    public void TrackLevelCompleted(int level, int score) => events.Record("level_completed", ("level", level));

    public void TrackLevelFailed(int level, int score) => events.Record("level_failed", ("level", level));

    public void TrackChunkStarted(string name, int number) =>
        events.Record("chunk_started", ("name", name), ("number", number));

    public void TrackChunkCompleted() => events.Record("chunk_completed");

    public void TrackChunkFailed() => events.Record("chunk_failed");

    /// <summary>
    /// The event takes its name from the enum member, in snake case: a member AbCd would be
    /// recorded as ab_cd. Renaming a member therefore changes the log.
    /// </summary>
    public void TrackCurrency(CurrencyFlow flow, int amount, int balance, string place) =>
        events.Record(
            JsonNamingPolicy.SnakeCaseLower.ConvertName(flow.ToString()),
            ("amount", amount),
            ("balance", balance),
            ("place", place)
        );

    public void TrackEvent(string name, int param1, int param2, string extra1, string extra2) =>
        events.Record(name, ("param1", param1), ("param2", param2), ("extra1", extra1), ("extra2", extra2));

    public void TrackRewardedOffer(string placement) => events.Record("rewarded_offer", ("placement", placement));

    public void ShowBanner() => SetBanner(true);

    public void HideBanner() => SetBanner(false);

    public void ShowInterstitial(string placement, Action? onClosed)
    {
        events.Record("interstitial", ("placement", placement));
        // Runs before this method returns, so the caller must be ready for its callback when it
        // calls.
        onClosed?.Invoke();
    }

    public bool IsRewardedAvailable(string placement) => !string.IsNullOrEmpty(placement);

    public void ShowRewarded(string placement, Action<bool> onClosed)
    {
        // Two clicks can arrive within one frame; the second earns nothing.
        if (video.IsShowing)
        {
            // Answers at once and leaves the running card and its callback alone, since Show would
            // overwrite both.
            onClosed(false);
            return;
        }
        events.Record("rewarded", ("placement", placement));
        video.Show(onClosed);
    }

    private void SetBanner(bool isShown)
    {
        // Records changes, not calls: show, show, hide gives one banner_shown and one
        // banner_hidden, and a hide before the first show gives nothing.
        if (_isBannerShown != isShown)
            events.Record(isShown ? "banner_shown" : "banner_hidden");
        _isBannerShown = isShown;
    }
}
