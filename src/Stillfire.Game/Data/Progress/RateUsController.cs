/*
 * Shows the rating request and records it in RateUs, so that a later call, even at the same level,
 * does nothing.
 */
namespace Stillfire.Game.Data;

/// <summary>Asks for a rating once, at the start of the configured level.</summary>
public static class RateUsController
{
    /// <summary>
    /// The setting counts levels from 1 and the index from 0: a setting of 5 matches index 4 only.
    /// </summary>
    public static bool WillRateUsBeRequested(int levelIndex) =>
        levelIndex + 1 == Platform.Config.showRateAtLevel && !DataModule.Instance.RateUs.ReviewRequestShown;

    public static void TryShowRateUsDialog()
    {
        var data = DataModule.Instance;
        if (!WillRateUsBeRequested(data.GameSession.CurrentLevelIndex))
            return;
        Platform.Publisher.ShowRateAppPopup(0);
        data.RateUs.SetRateUsDialogShown();
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.RATE_APP_LAYOUT, true);
    }
}
