/*
 * Keeps the quality choice in the preferences as a number and turns it into the screen's quality.
 * A stored choice is applied when the manager becomes the instance; OnStart either weighs it
 * against the measured frame rates or, with nothing stored, judges the device. Choices made by the
 * device, the frame rate or the bool overload go through Select, which stores, applies and reports
 * them, while the overload taking a QualitySetting does not report.
 */
namespace Stillfire.Game.Services;

/// <summary>The render quality and who chose it. The numbers are saved.</summary>
public enum QualitySetting
{
    /// <summary>
    /// Renumbering these would give the choices already saved another meaning.
    /// </summary>
    AutoHigh = 0,
    AutoLow = 1,
    ManualLow = 2,
    ManualHigh = 3,
}

/// <summary>
/// Picks the render quality: first by the device, then, as each level starts, by the frame rates measured.
/// </summary>
public sealed class QualitySettingsManager : SceneSingleton<QualitySettingsManager>
{
    public const string QualityPlayerPrefsKey = "QualityLevel";

    /// <summary>
    /// All three figures must be at or below these limits to go down, and at or above FastEnough to
    /// go up. The gap between keeps the quality from flipping: an average of 40 changes nothing.
    /// </summary>
    private static readonly (float Min, float Average, float Max) TooSlow = (25, 30, 50);
    private static readonly (float Min, float Average, float Max) FastEnough = (45, 55, 59);

    public static QualitySetting GetQualitySetting() => (QualitySetting)Prefs.GetInt(QualityPlayerPrefsKey);

    public static bool IsQualitySettingHigh() =>
        GetQualitySetting() is QualitySetting.AutoHigh or QualitySetting.ManualHigh;

    /// <summary>The player's own choice, which ends the automatic switching.</summary>
    public static void SetQualitySetting(bool high) =>
        Select(high ? QualitySetting.ManualHigh : QualitySetting.ManualLow);

    public static void SetQualitySetting(QualitySetting setting)
    {
        Prefs.SetInt(QualityPlayerPrefsKey, (int)setting);
        ApplyStoredSetting();
    }

    protected override void OnBecameInstance()
    {
        if (Prefs.Has(QualityPlayerPrefsKey))
            ApplyStoredSetting();
    }

    protected override void OnStart()
    {
        if (Prefs.Has(QualityPlayerPrefsKey))
            TryAutoSwitchFps();
        else
            SelectQualityBasedOnDevice();
    }

    /// <summary>
    /// A stored number outside the enum counts as not high, and so gives low.
    /// </summary>
    private static void ApplyStoredSetting() => Screen.Quality = IsQualitySettingHigh() ? Quality.High : Quality.Low;

    private static void SelectQualityBasedOnDevice()
    {
        // Strictly more than the configured figures: a device that just meets one of them gets
        // low.
        var isStrong =
            Platform.Device.ProcessorCount > Platform.Config.processorCoresForHighQuality
            && Platform.Device.MemoryMegabytes > Platform.Config.ramForHighQuality;
        Select(isStrong ? QualitySetting.AutoHigh : QualitySetting.AutoLow);
    }

    private static void TryAutoSwitchFps()
    {
        if (!PerformanceManager.TryGetFpsStats(out var min, out var max, out var average))
            return;
        var isTooSlow = min <= TooSlow.Min && average <= TooSlow.Average && max <= TooSlow.Max;
        var isFastEnough = min >= FastEnough.Min && average >= FastEnough.Average && max >= FastEnough.Max;
        // The manual settings match neither branch, so the player's choice stands.
        if (GetQualitySetting() == QualitySetting.AutoHigh && isTooSlow)
            Switch(QualitySetting.AutoLow, "low");
        else if (GetQualitySetting() == QualitySetting.AutoLow && isFastEnough)
            Switch(QualitySetting.AutoHigh, "high");

        void Switch(QualitySetting setting, string level)
        {
            Log.Info(
                FormattableString.Invariant(
                    $"Auto switched to {level} quality, avg FPS: {average:00.00}, min: {min:00.00}, max: {max:00.00}"
                )
            );
            Select(setting);
        }
    }

    private static void Select(QualitySetting setting)
    {
        SetQualitySetting(setting);
        var chooser = setting is QualitySetting.AutoHigh or QualitySetting.AutoLow ? "Auto" : "Manual";
        // Screen.Quality shows the new choice only once SetQualitySetting has applied it, so the
        // event comes last.
        Platform.Publisher.TrackEvent("selected_quality", extra1: $"{chooser} {Screen.Quality}");
    }
}
