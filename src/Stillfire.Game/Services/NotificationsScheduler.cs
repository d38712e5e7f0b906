/*
 * Replaces the pending reminders with a fresh set counted from the moment of the call, or with
 * none when the player has switched notifications off.
 */
namespace Stillfire.Game.Services;

/// <summary>The reminders for a player who stays away. Every pause and resume pushes them all forward again.</summary>
public static class NotificationsScheduler
{
    private static readonly NotificationGroup[] Notifications =
    [
        new("🤔What time is it now?🤔", "☠️It's time to destroy your enemies!☠️", TimeSpan.FromHours(4)),
        new("😎New outfit is available😎", "🦾Grab it before ending🦾", TimeSpan.FromHours(24)),
        new("☠️Get new gun☠️", "👊Ready to crush your enemies👊", TimeSpan.FromDays(2)),
        new("💯Have you got all outfits?💯", "🔥Get new outfits now!🔥", TimeSpan.FromDays(3)),
        new("🔫Weapons are ready to battle🔫", "🚀Check out new gun🚀", TimeSpan.FromDays(7)),
        new("💀The battle is calling!💀", "👽Let's crush our enemies!👽", TimeSpan.FromDays(30)),
    ];

    public static void Schedule()
    {
        // Cancelling comes before the switch is read, so that switching off also clears what is
        // already booked. Without it, each call would add six more.
        Platform.Device.CancelNotifications();
        if (!GameVariables.IsNotificationsOn)
            return;
        // Scheduled at noon, the first falls due at 16:00 and the second at noon the next day.
        foreach (var (title, body, interval) in Notifications)
            Platform.Device.ScheduleNotification(title, body, Clock.UtcNow + interval);
    }

    private sealed record NotificationGroup(string Title, string Body, TimeSpan Interval);
}
