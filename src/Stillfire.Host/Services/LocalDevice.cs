/*
 * Answers questions about the machine from the .NET runtime, turns notification calls into event
 * records, and passes absolute https links on to the caller's callback.
 */
namespace Stillfire.Host;

/// <summary>This computer. It has no vibrator, and its notifications are recorded and never shown.</summary>
internal sealed class LocalDevice(EventLog events, Action<Uri>? openLink) : IDevice
{
    public int ProcessorCount => Environment.ProcessorCount;
    /// <summary>
    /// Shifting by 20 bits divides by 1,048,576, so 8 GiB gives 8192.
    /// </summary>
    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public void PlayHaptic(HapticType type) { }

    public void CancelNotifications() => events.Record("notifications_cancelled");

    public void ScheduleNotification(string title, string body, DateTime utcTime) =>
        events.Record("notification", ("title", title), ("body", body), ("at", utcTime));

    public void OpenLink(string address)
    {
        // Uri lower-cases the scheme, so an address that begins with "HTTPS" passes too. With no
        // callback the link is dropped silently.
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme == Uri.UriSchemeHttps)
            openLink?.Invoke(link);
        else
            Log.Warning($"The link \"{address}\" is not an https address, and was not opened.");
    }
}
