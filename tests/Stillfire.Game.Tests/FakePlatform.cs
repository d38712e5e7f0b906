/*
 * Records calls to the publisher and the device as lines of text, and answers their questions from
 * properties that a test sets beforehand. Calls that report or show something go through Note,
 * which keeps them in order, while queries leave no trace. The two kinds of full-screen ad close
 * at once: their callbacks run before the call returns.
 */
namespace Stillfire.Game.Tests;

/// <summary>A publisher and a device that write down what they are told, one line a call.</summary>
public sealed class FakePlatform : IPublisherServices, IDevice
{
    public List<string> Calls { get; } = [];
    public ZubKitGameConfig Config { get; set; } = new();
    /// <summary>
    /// Follows from the progress: setting that to 0.5 makes this false.
    /// </summary>
    public bool IsInitialized => InitializationProgress >= 1;
    public float InitializationProgress { get; set; } = 1;
    public bool IsConsentApplicable { get; set; }
    public bool HasVideo { get; set; } = true;
    public bool WatchesToTheEnd { get; set; } = true;
    public int ProcessorCount { get; set; } = 8;
    public int MemoryMegabytes { get; set; } = 4096;

    public void ReportAppLoaded() => Note($"app loaded");

    public void RevokeConsent() => Note($"consent revoked");

    public void ShowRateAppPopup(int rating) => Note($"rate popup {rating}");

    public void TrackLevelStarted(int level) => Note($"level started {level}");

    public void TrackLevelCompleted(int level, int score) => Note($"level completed {level} {score}");

    public void TrackLevelFailed(int level, int score) => Note($"level failed {level} {score}");

    public void TrackChunkStarted(string name, int number) => Note($"chunk started {name} {number}");

    public void TrackChunkCompleted() => Note($"chunk completed");

    public void TrackChunkFailed() => Note($"chunk failed");

    public void TrackCurrency(CurrencyFlow flow, int amount, int balance, string place) =>
        Note($"{flow} {amount} {balance} {place}");

    /// <summary>
    /// Empty extras at the end are trimmed, so an event "win" with defaults reads "win 0 0".
    /// </summary>
    public void TrackEvent(string name, int param1 = 0, int param2 = 0, string extra1 = "", string extra2 = "") =>
        Note($"{name} {param1} {param2} {extra1} {extra2}");

    public void TrackRewardedOffer(string placement) => Note($"offer {placement}");

    public void ShowBanner() => Note($"banner shown");

    public void HideBanner() => Note($"banner hidden");

    /// <summary>
    /// One answer for all placements, and the question isn't written down.
    /// </summary>
    public bool IsRewardedAvailable(string placement) => HasVideo;

    public void PlayHaptic(HapticType type) => Note($"haptic {type}");

    public void CancelNotifications() => Note($"notifications cancelled");

    /// <summary>
    /// Only the time is written, to the second; title and body are left out.
    /// </summary>
    public void ScheduleNotification(string title, string body, DateTime utcTime) => Note($"notification {utcTime:s}");

    public void OpenLink(string address) => Note($"link {address}");

    /// <summary>
    /// Noted before the callback, so that whatever the callback calls comes after it in the list.
    /// </summary>
    public void ShowInterstitial(string placement, Action? onClosed)
    {
        Note($"interstitial {placement}");
        onClosed?.Invoke();
    }

    /// <summary>
    /// The outcome comes from WatchesToTheEnd alone; HasVideo isn't consulted.
    /// </summary>
    public void ShowRewarded(string placement, Action<bool> onClosed)
    {
        Note($"rewarded {placement}");
        onClosed(WatchesToTheEnd);
    }

    /// <summary>
    /// Taking a FormattableString lets numbers be written the same in every culture, which is why
    /// even fixed texts are passed as interpolated strings.
    /// </summary>
    private void Note(FormattableString call) => Calls.Add(FormattableString.Invariant(call).TrimEnd());
}
