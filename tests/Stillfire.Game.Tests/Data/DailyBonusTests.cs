/*
 * Checks the daily bonus from claim to cool-down and back, over a restart and with damaged
 * records. Each test boots the data module first, since Bonus reads from the module booted last.
 * Time passes through Wait, and results are read from messages, currency, recorded calls and the
 * stored record.
 */
using System.Globalization;

namespace Stillfire.Game.Tests;

public sealed class DailyBonusTests : DataTest
{
    private static DailyBonusData Bonus => Data.InAppShopData.DailyBonusData;

    [Fact]
    public void A_claim_pays_the_current_level_once_and_the_bonus_comes_back()
    {
        BootWith();
        List<bool> states = [];
        var (ticks, flights) = (0, 0);
        Listen<UpdateBonusDailyOfferStateMessage>(message => states.Add(message.IsActive));
        Listen<UpdateBonusDailyOfferTimerMessage>(_ => ticks++);
        EnterLevel(5);
        Wait(1);

        Bonus.TryClaimOffer(() => flights++);
        Bonus.TryClaimOffer(() => flights++);
        // The cool-down lasts 60 seconds, so 59 stop one short of its end: 59 timer messages and
        // no new state yet.
        Wait(59);
        Assert.Equal((300, 1, 59), (Data.Currency.SoftCurrency, flights, ticks));
        Assert.Equal(["SoftIncome 300 0 DAILY_BONUS"], Fake.Calls);
        Assert.Equal([true, false], states);

        Wait(2);
        Assert.Equal([true, false, true], states);
    }

    [Fact]
    public void The_cool_down_survives_a_restart_in_another_locale()
    {
        var culture = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only, so a clone is altered. The claim is written under the
        // clone and read back under the usual culture, which a culture-dependent date would not
        // survive.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.DateTimeFormat.ShortDatePattern, odd.DateTimeFormat.TimeSeparator) = ("dd.MM.yy", "-");
        CultureInfo.CurrentCulture = odd;
        BootWith();
        Bonus.TryClaimOffer();
        CultureInfo.CurrentCulture = culture;

        Wait(20);
        Boot();
        Assert.Equal(TimeSpan.FromSeconds(40), Bonus.GetTimeLeft());
        Assert.Equal(
            """{"_lastClaimDateTimeString":"2030-01-01T00:00:00.0000000Z","_amountCcy":0}""",
            Prefs.GetString("DailyBonusOffer")
        );
    }

    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{"_lastClaimDateTimeString":"01/02/2030 10:00:00","_amountCcy":0}""")]
    public void An_unreadable_record_arms_the_bonus(string saved)
    {
        Prefs.SetString("DailyBonusOffer", saved);
        BootWith();
        Assert.Equal((true, 250), (Bonus.HasActiveOffer(), Bonus.Amount));
    }

    /// <summary>
    /// Nothing has been claimed here, so it is the amount of 0 and not a cool-down that rules the
    /// offer out.
    /// </summary>
    [Fact]
    public void A_bonus_of_nothing_is_no_offer() =>
        Assert.False(BootWith("dailyOfferMultiplier: 0").InAppShopData.DailyBonusData.HasActiveOffer());

    [Fact]
    public void Waiting_armed_allocates_nothing()
    {
        var data = BootWith();
        // The first update runs outside the measurement, so what it allocates isn't counted.
        data.ModuleUpdate();
        var before = GC.GetAllocatedBytesForCurrentThread();
        data.ModuleUpdate();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void Wait(int seconds)
    {
        for (var frame = 0; frame < seconds / FrameTime; frame++)
        {
            Step();
            GlobalManager.ModuleUpdate();
        }
    }
}
