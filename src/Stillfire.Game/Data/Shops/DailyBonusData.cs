using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stillfire.Game.Data;

/// <summary>A free level's worth of soft currency, which comes back a cool-down after each claim.</summary>
public sealed class DailyBonusData(
    ZubKitGameConfig remote,
    GameBalance balance,
    LevelsData levels,
    CurrencyData currency
)
{
    private const string DateFormat = "O";

    /// <summary>The claim date of an armed bonus.</summary>
    private static readonly DateTime Never = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);

    private readonly TimeSpan _coolDown = TimeSpan.FromMinutes(remote.dailyOfferCoolDown);
    private DateTime _lastClaim = Never;
    private bool? _announcedState;
    private double? _announcedSeconds;

    /// <summary>What the armed bonus pays; 0 after a claim.</summary>
    public int Amount { get; private set; }

    private int ArmedAmount =>
        Scalar.RoundToInt(
            remote.dailyOfferMultiplier * balance.GetLevelRewardAmountFull(levels.LastUnlockedLevelIndex + 1)
        );

    /// <summary>Negative once the cool-down has passed.</summary>
    public TimeSpan GetTimeLeft() => _coolDown - (Clock.UtcNow - _lastClaim);

    public bool IsTimeOver() => GetTimeLeft() < TimeSpan.Zero;

    /// <summary>Also arms a bonus that is due, and keeps an armed one in step with the player's level.</summary>
    public bool HasActiveOffer()
    {
        if (!IsTimeOver())
            return false;
        if (_lastClaim != Never || Amount != ArmedAmount)
            Save(Never, ArmedAmount);
        return Amount > 0;
    }

    public void TryClaimOffer(Action? callback = null)
    {
        if (!HasActiveOffer())
            return;
        AnalyticsModule.TrackSoftIncome(currency, Amount, SoftIncomeType.DAILY_BONUS);
        currency.SoftCurrency += Amount;
        callback?.Invoke();
        Save(Clock.UtcNow, 0);
    }

    /// <summary>Announces the state, changed or not.</summary>
    public void UpdateForce() => Announce(HasActiveOffer());

    internal void Refresh()
    {
        if (!TryLoad() || (IsTimeOver() && Amount <= 0))
            Save(Never, ArmedAmount);
    }

    /// <summary>Announces each change of state, and each second of the cool-down.</summary>
    internal void Update()
    {
        var isActive = HasActiveOffer();
        if (isActive != _announcedState)
            Announce(isActive);
        if (isActive)
            return;

        var timeLeft = GetTimeLeft();
        var seconds = Math.Floor(timeLeft.TotalSeconds);
        if (seconds != _announcedSeconds)
            Messenger.Send(new UpdateBonusDailyOfferTimerMessage(timeLeft));
        _announcedSeconds = seconds;
    }

    private void Announce(bool isActive)
    {
        _announcedState = isActive;
        Messenger.Send(new UpdateBonusDailyOfferStateMessage(isActive));
    }

    /// <summary>A saved record that cannot be read is told of, since arming the bonus writes over it.</summary>
    private bool TryLoad()
    {
        if (TryRead(SaveModule.GetString(SaveKeys.DAILY_BONUS_OFFER, "")))
            return true;
        if (Prefs.Has(SaveKeys.DAILY_BONUS_OFFER))
            Prefs.ReportMisread(SaveKeys.DAILY_BONUS_OFFER, "a daily bonus record");
        return false;
    }

    private bool TryRead(string text)
    {
        try
        {
            var saved = JsonSerializer.Deserialize<SavedBonus>(text);
            Amount = saved.Amount;
            return DateTime.TryParseExact(
                saved.LastClaim,
                DateFormat,
                CultureInfo.InvariantCulture,
                DateTimeStyles.RoundtripKind,
                out _lastClaim
            );
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void Save(DateTime lastClaim, int amount)
    {
        (_lastClaim, Amount) = (lastClaim, amount);
        var saved = new SavedBonus(lastClaim.ToString(DateFormat, CultureInfo.InvariantCulture), amount);
        SaveModule.SaveString(SaveKeys.DAILY_BONUS_OFFER, JsonSerializer.Serialize(saved), saveIfDefined: true);
    }

    private readonly record struct SavedBonus(
        [property: JsonPropertyName("_lastClaimDateTimeString")] string? LastClaim,
        [property: JsonPropertyName("_amountCcy")] int Amount
    );
}
