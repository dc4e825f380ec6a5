/*
 * Schedules notifications through the engine's NotificationCenter, making sure first that their
 * channel is registered, and cancels them all on request.
 */
using Engine.Notifications;

namespace Framework.Notifications;

/// <summary>Sends notifications on a channel, registering the channel on its first use.</summary>
public static class AndroidLocalNotificationsService
{
    public static void SetNotification(
        int notificationId,
        string channelId,
        string smallIcon,
        string largeIcon,
        double triggerInSec,
        string title,
        string body
    )
    {
        // All is true for an empty list too, so the very first call registers its channel.
        if (NotificationCenter.Channels.All(channel => channel.Id != channelId))
            NotificationCenter.RegisterChannel(
                new NotificationChannel(channelId, "Default", "Basic game notifications")
            );

        // The delay counts from the wall clock at the time of this call: 90 means a minute and a
        // half from now.
        var fireTime = WallClock.Now.AddSeconds(triggerInSec);
        NotificationCenter.Send(
            notificationId,
            new Notification(channelId, title, body, smallIcon, largeIcon, fireTime, AutoCancel: true)
        );
    }

    public static void CancelAllNotifications() => NotificationCenter.CancelAll();
}
