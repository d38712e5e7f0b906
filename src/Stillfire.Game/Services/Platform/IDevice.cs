namespace Stillfire.Game.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    int ProcessorCount { get; }
    int MemoryMegabytes { get; }

    void PlayHaptic(HapticType type);
    void CancelNotifications();
    void ScheduleNotification(string title, string body, DateTime utcTime);

    /// <summary>Opens a web page. Anything but an absolute https address is logged and skipped.</summary>
    void OpenLink(string address);
}

/// <summary>The patterns that a device can vibrate in.</summary>
public enum HapticType
{
    Success,
    Failure,
    LightImpact,
    MediumImpact,
}
