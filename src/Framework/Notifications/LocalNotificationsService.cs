/*
 * Passes scheduling and cancelling on to AndroidLocalNotificationsService and logs each call at
 * debug level. The entry is written after the call returns, so one that throws leaves no entry.
 */
namespace Framework.Notifications;

public static class LocalNotificationsService
{
    public const string Notifications = "Notifications";

    /// <summary>
    /// Asked for on each use and not stored, so it follows a logger that is configured later.
    /// </summary>
    private static Serilog.ILogger Logger => Serilog.Log.ForContext(typeof(LocalNotificationsService));

    public static void Schedule(
        int notificationId,
        string channelId,
        string smallIcon,
        string largeIcon,
        double triggerInSec,
        string title,
        string body
    )
    {
        AndroidLocalNotificationsService.SetNotification(
            notificationId,
            channelId,
            smallIcon,
            largeIcon,
            triggerInSec,
            title,
            body
        );
        // Serilog matches placeholders to arguments by position, so keep both in the same order.
        Logger.Debug(
            "Schedule notificationId: {notificationId}, channelId: {channelId}, smallIcon: {smallIcon}, largeIcon: {largeIcon}, triggerInSec: {triggerInSec}, title: {title}, body: {body}",
            notificationId,
            channelId,
            smallIcon,
            largeIcon,
            triggerInSec,
            title,
            body
        );
    }

    public static void CancelAll()
    {
        AndroidLocalNotificationsService.CancelAllNotifications();
        Logger.Debug("Canceling All Notifications");
    }
}
